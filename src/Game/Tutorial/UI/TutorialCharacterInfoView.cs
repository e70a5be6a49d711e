namespace Game.Tutorial;

/// <summary>
/// The guide and its speech bubble. Each entry is a place on the screen for the character with a bubble beside it; one
/// picture of the guide moves to whichever entry speaks, and the animator plays the guide's moods on it.
/// </summary>
public sealed partial class TutorialCharacterInfoView : TutorialView
{
    public const float kCrossFadeTime = 0.2f;

    private readonly OneListener<CharacterType> _characterDisplayed = new();
    private readonly OneListener _bubbleDisplayed = new();
    private TutorialCharacterAnimation[] _characters;
    private TextOverride[] _descriptions;
    private RectNode _ownImage;
    private Animator _ownAnimator;
    private Vector2 _ownPosition = new(145, 127);
    private int _characterIndex = -1;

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

    /// <summary>The bubble of an entry: the node two levels above its text field.</summary>
    private Node BubbleOf(int index) => _descriptions[index].Node.Parent!.Parent!;
}
