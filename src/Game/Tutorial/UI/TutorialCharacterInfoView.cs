namespace Game.Tutorial;

/// <summary>
/// The guide and its speech bubble. Each entry is a place on the screen for the character with a bubble beside it; one
/// picture of the guide moves to whichever entry speaks, and the animator plays the guide's moods on it.
/// </summary>
public sealed partial class TutorialCharacterInfoView : TutorialView
{
    public const float kCrossFadeTime = 0.2f;

    /// <summary>The room, in canvas pixels, that the speaking entry keeps from what it clears and from the screen's edges.</summary>
    private const float kClearance = 16;

    private readonly OneListener<CharacterType> _characterDisplayed = new();
    private readonly OneListener _bubbleDisplayed = new();
    private TutorialCharacterAnimation[] _characters;
    private TextOverride[] _descriptions;
    private RectNode[] _continueMarks;
    private RectNode _ownImage;
    private Animator _ownAnimator;
    private Vector2 _ownPosition = new(145, 127);
    private int _characterIndex = -1;
    private float[] _homeHeights;

    /// <summary>Another character has come into view.</summary>
    public OneListener<CharacterType> CharacterDisplayed => _characterDisplayed;

    /// <summary>The same character speaks from another bubble.</summary>
    public OneListener BubbleDisplayed => _bubbleDisplayed;

    public IReadOnlyList<TutorialCharacterAnimation> Characters => _characters;

    public IReadOnlyList<TextOverride> Descriptions => _descriptions;

    public RectNode OwnImage => _ownImage;

    public Animator OwnAnimator => _ownAnimator;

    /// <summary>The entry that is shown: a <see cref="CharacterType"/>'s value. Nothing changes for the one already shown.</summary>
    public int CharacterIndex
    {
        get => _characterIndex;
        set
        {
            if (value == _characterIndex)
                return;

            var shown = _characterIndex < 0 ? (CharacterType?)null : CharacterId;
            if (shown != GetCharacterId(value))
                _characterDisplayed.Invoke(GetCharacterId(value));
            else
                _bubbleDisplayed.Invoke();

            _characterIndex = value;
            for (int i = 0; i < _characters.Length; i++)
            {
                _characters[i].Node.SetActive(i == value);
                BubbleOf(i).SetActive(i == value);
            }

            _ownImage.SetParent(_characters[value].Node);
            _ownImage.SetAsLastSibling();
            _ownImage.AnchoredPosition = _ownPosition;
        }
    }

    /// <summary>The sign in the corner of each entry's bubble that the line waits for a click.</summary>
    public IReadOnlyList<RectNode> ContinueMarks => _continueMarks;

    /// <summary>Shows or hides the sign that the line waits for a click, in the bubble that is shown.</summary>
    public void ShowContinueMark(bool isShown)
    {
        for (int i = 0; i < _continueMarks.Length; i++)
            _continueMarks[i].SetActive(isShown && i == _characterIndex);
    }

    /// <summary>The character of the entry that is shown.</summary>
    public CharacterType CharacterId => GetCharacterId(_characterIndex);

    /// <summary>The text field of the entry that is shown.</summary>
    public TextOverride TxtDescription => _descriptions[Math.Max(_characterIndex, 0)];

    public CharacterType GetCharacterId(int index) => _characters[index].characterId;

    /// <summary>
    /// Plays a mood. Forced, it starts over from its first frame, which shows at once; otherwise it blends in from the
    /// present one. <see cref="CharacterAnimationType.None"/> plays nothing.
    /// </summary>
    public void StartOwnAnimation(CharacterAnimationType type, bool force)
    {
        if (type == CharacterAnimationType.None)
            return;

        string state = type.ToString().ToLowerInvariant();
        if (!force)
        {
            _ownAnimator.CrossFade(state, kCrossFadeTime);
            return;
        }

        _ownAnimator.Rebind();
        _ownAnimator.Play(state);
        _ownAnimator.Update(0);
    }

    /// <summary>Lays the entry that is shown out at once, so that it is measured rightly before the frame's layout.</summary>
    public void LayOutEntry()
    {
        if (_characterIndex >= 0)
            Layout.Rebuild(EntryOf(_characterIndex));
    }

    /// <summary>
    /// Puts the entry that is shown back in its place, and then moves it up or down, as little as it can, so that
    /// neither the guide nor the bubble covers any of the areas, which are in screen pixels, and both stay on the screen.
    /// Among the places that do, it takes the one that covers least of what the line talks about, then of what makes way
    /// for it, and then of what else the screen shows.
    /// </summary>
    public void KeepClearOf(
        IReadOnlyList<Rect> areas,
        IReadOnlyList<Rect>? spoken = null,
        IReadOnlyList<Rect>? shown = null,
        IReadOnlyList<Rect>? yielding = null
    )
    {
        if (_characterIndex < 0)
            return;

        var entry = EntryOf(_characterIndex);
        entry.AnchoredPosition = entry.AnchoredPosition with { Y = _homeHeights[_characterIndex] };
        float clearance = kClearance * Canvas.PixelScale;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Expanded(-clearance);
        float shift = TutorialBubblePlacement.Shift(
            AreaOf(_characterIndex),
            areas,
            screen,
            clearance,
            spoken,
            shown,
            yielding
        );
        if (shift == 0 || entry.Parent is not { } parent)
            return;

        float local = parent.ScreenToLocal(new Vector2(0, shift)).Y - parent.ScreenToLocal(Vector2.Zero).Y;
        entry.AnchoredPosition += new Vector2(0, local);
    }

    /// <summary>Where the guide and its bubble stand while they are shown, in screen pixels.</summary>
    public void AddSpeakingAreas(List<Rect> areas)
    {
        if (_characterIndex < 0 || !Node.IsActiveInHierarchy || BubbleOf(_characterIndex) is not RectNode bubble)
            return;
        if (bubble.IsActiveInHierarchy)
            areas.Add(bubble.ScreenRect());
        if (_characters[_characterIndex].RectNode is { IsActiveInHierarchy: true } guide)
            areas.Add(guide.ScreenRect());
    }

    private RectNode EntryOf(int index) => (RectNode)_characters[index].Node.Parent!;

    /// <summary>
    /// The guide's place and its bubble, on the screen. The bubble counts at its full size, as it pops up from smaller.
    /// </summary>
    private Rect AreaOf(int index)
    {
        var bubble = (RectNode)BubbleOf(index);
        var entry = EntryOf(index);
        var corner = bubble.LocalPosition.XY() + bubble.Rect.Min;
        var low = UiSpace.WorldToScreen(entry.TransformPoint(new Vector3(corner, 0)));
        var high = UiSpace.WorldToScreen(entry.TransformPoint(new Vector3(corner + bubble.Rect.Size, 0)));
        var guide = _characters[index].RectNode.ScreenRect();
        return Rect.Between(
            Vector2.Min(Vector2.Min(low, high), guide.Min),
            Vector2.Max(Vector2.Max(low, high), guide.Max)
        );
    }

    /// <summary>The bubble of an entry: the node two levels above its text field.</summary>
    private Node BubbleOf(int index) => _descriptions[index].Node.Parent!.Parent!;
}
