namespace Game.Tutorial;

/// <summary>
/// A pointing hand. The view stands on the point that the finger touches; its picture, the touch spot under the finger
/// and the glow of the trail are its parts.
/// </summary>
public sealed partial class TutorialSlideArrowView : TutorialView
{
    private Image _arrow;
    private RectNode _spot;
    private Node _arrowTrail;
    private Sprite[] _animationSprites;
    private TutorialSlideArrowDirectionData[] _arrowDirectionData;
    private int _spriteIndex;

    public RectNode Arrow => (RectNode)_arrow.Node;

    public RectNode Spot => _spot;

    public Node ArrowTrail => _arrowTrail;

    /// <summary>0 is the open hand, 1 the pressing one.</summary>
    public IReadOnlyList<Sprite> AnimationSprites => _animationSprites;

    public IReadOnlyList<TutorialSlideArrowDirectionData> ArrowDirectionData => _arrowDirectionData;

    /// <summary>The world positions between which the hand's gesture runs; none while it is put away.</summary>
    public (Vector3 From, Vector3 To)? Gesture { get; set; }

    /// <summary>
    /// The hand's looping round, built by the first mediator that drives this view and played again by each later one,
    /// for the length of the move that it was built for: a pooled hand comes back for every hint.
    /// </summary>
    internal (Sequence Round, float MoveTime)? Round { get; set; }

    /// <summary>The mediator that drives the view now, whom the kept round tells of its moves.</summary>
    internal TutorialSlideArrowMediator? Driver { get; set; }

    /// <summary>The alpha of the hand picture.</summary>
    public float Alpha
    {
        get => _arrow.Color.A;
        set => _arrow.Color = _arrow.Color.WithAlpha(value);
    }

    /// <summary>The picture shown on the hand; an index out of range is clamped.</summary>
    public int SpriteIndex
    {
        get => _spriteIndex;
        set
        {
            _spriteIndex = Math.Clamp(value, 0, _animationSprites.Length - 1);
            _arrow.Sprite = _animationSprites[_spriteIndex];
        }
    }

    /// <summary>Turns the hand to come from that side. A side without data leaves it as it is.</summary>
    public TutorialSlideArrowDirectionType ArrowDirection
    {
        set
        {
            if (Array.Find(_arrowDirectionData, data => data.Type == value) is not { } data)
                return;

            Arrow.LocalScale = data.Scale;
            Arrow.AnchoredPosition = data.Position;
        }
    }

    /// <summary>The texts of the control that the hand taps, in screen pixels, which its picture keeps off where it can.</summary>
    public List<Rect> Texts { get; } = new(16);

    /// <summary>Other controls, in screen pixels, which its picture keeps off before the texts.</summary>
    public List<Rect> Others { get; } = new(256);

    /// <summary>
    /// Turns the hand to come from above wherever, coming from below, its picture would hang out of the screen's bottom
    /// at either end of the gesture, as it would over the lowest row of buttons, or would cover more of the other controls
    /// or, as much of them, more of the texts of the control it taps, as a card's name under its portrait.
    /// </summary>
    public void KeepOnScreen()
    {
        if (Gesture is not { } gesture || IsDestroyed || Arrow.Rect.Height <= 0)
            return;

        var (start, end) = (UiSpace.WorldToScreen(gesture.From), UiSpace.WorldToScreen(gesture.To));
        float lowest = MathF.Min(start.Y, end.Y);
        float perPixel = Arrow.ScreenRect().Height / Arrow.Rect.Height;
        float below = (MathF.Abs(Tip.Y) + Arrow.Rect.Height / 2) * perPixel;
        float side = lowest < below || CoversMoreTextsFromBelow(end) ? -1 : 1;
        Arrow.LocalScale = Arrow.LocalScale with { Y = side * MathF.Abs(Arrow.LocalScale.Y) };
        Arrow.AnchoredPosition = Arrow.AnchoredPosition with { Y = side * Tip.Y };
    }

    /// <summary>Whether the picture, hanging below the finger at a point of the screen, covers more of the texts than above it.</summary>
    private bool CoversMoreTextsFromBelow(Vector2 tip)
    {
        if (Texts.Count == 0 && Others.Count == 0)
            return false;

        // The picture as it hangs now, moved to the point, and mirrored on the finger's height: one of them hangs below.
        var (now, here) = (Arrow.ScreenRect(), UiSpace.WorldToScreen(Node.Position));
        now = now with { X = now.X + tip.X - here.X, Y = now.Y + tip.Y - here.Y };
        var mirrored = now with { Y = 2 * tip.Y - now.YMax };
        var (under, over) = now.Center.Y < tip.Y ? (now, mirrored) : (mirrored, now);
        var (othersUnder, othersOver) = (
            TutorialScreenContent.Covered(under, Others),
            TutorialScreenContent.Covered(over, Others)
        );
        return othersUnder != othersOver
            ? othersUnder > othersOver
            : TutorialScreenContent.Covered(under, Texts) > TutorialScreenContent.Covered(over, Texts);
    }

    /// <summary>Shows or hides the hand picture.</summary>
    public void SetActive(bool value) => Arrow.SetActive(value);

    /// <summary>The room that the hand's picture takes at both ends of its gesture, in screen pixels.</summary>
    public void AddTargetArea(List<Rect> areas)
    {
        if (Gesture is not { } gesture || IsDestroyed)
            return;

        var (from, to) = gesture;
        var picture = Arrow.ScreenRect();
        var here = UiSpace.WorldToScreen(Node.Position);
        var start = picture.Min + UiSpace.WorldToScreen(from) - here;
        var end = picture.Min + UiSpace.WorldToScreen(to) - here;
        areas.Add(new Rect(Vector2.Min(start, end), picture.Size + Vector2.Abs(end - start)));
    }
}
