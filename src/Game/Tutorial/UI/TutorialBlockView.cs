namespace Game.Tutorial;

/// <summary>
/// Covers the screen and takes every touch but those on its target, which reach the element below. The skip button stays
/// on top of it, as the way out of a step that cannot go on.
/// </summary>
public sealed partial class TutorialBlockView : TutorialView
{
    private readonly OneListener _onBlockerClickListener = new();
    private readonly OneListener _onSkipClickListener = new();
    private ButtonBehaviour _btnBlocker;
    private Image _imgBlocker;
    private RaycastOnTargetMask _raycastOnTargetMask;
    private ButtonLabel _btnSkip;

    /// <summary>A touch that the blocker took.</summary>
    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    public OneListener ON_SKIP_CLICK => _onSkipClickListener;

    /// <summary>How dark the blocker is; the colour keeps its hue.</summary>
    public float Alpha
    {
        get => _imgBlocker.Color.A;
        set => _imgBlocker.Color = _imgBlocker.Color.WithAlpha(value);
    }

    public Color Color
    {
        get => _imgBlocker.Color;
        set => _imgBlocker.Color = value;
    }

    /// <summary>The element whose rectangle lets touches through; none makes the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set => _raycastOnTargetMask.Target = value?.Node as RectNode;
    }

    public bool IsExtendedVerification
    {
        set => _raycastOnTargetMask.IsExtendedVerification = value;
    }

    public bool IsSkipShown
    {
        set => _btnSkip.Node.SetActive(value);
    }

    /// <summary>
    /// Lets go of what the steps set, as the view is withdrawn, so that a view bound again starts as a new one: no target
    /// of an earlier step lets touches through it.
    /// </summary>
    public void Forget()
    {
        _raycastOnTargetMask.Target = null;
        _raycastOnTargetMask.IsExtendedVerification = false;
        _imgBlocker.Color = Veil;
        _imgBlocker.RaycastTarget = true;
        _heldSkipPlace = null;
    }

    /// <summary>Whether the blocker takes touches at all.</summary>
    public bool RaycastTarget
    {
        set => _imgBlocker.RaycastTarget = value;
    }

    private readonly SerialLifetime _enabled = new();

    /// <summary>How often, in seconds, the skip button looks again for a place that covers nothing.</summary>
    private const float SkipPlaceCheck = 0.2f;

    /// <summary>
    /// For how long, in seconds, the skip button looks again every frame while something moves beneath it: as long as a
    /// tab slides or a window opens, and not for ever under something that never stops, such as a glow that pulses.
    /// </summary>
    private const float SettleWatch = 1f;

    private readonly List<Rect> _beneath = [];
    private readonly List<Rect> _hands = [];
    private readonly List<Rect> _shown = [];
    private readonly List<Rect> _panels = [];
    private readonly List<Rect> _panelsStill = [];
    private readonly List<Rect> _panelsMoving = [];
    private readonly List<Rect> _moving = [];
    private readonly HashSet<Rect> _panelsBefore = [];
    private readonly HashSet<Rect> _shownBefore = [];
    private readonly List<Rect> _speaking = [];
    private readonly List<Rect> _speakingStill = [];
    private readonly HashSet<Rect> _speakingBefore = [];
    private float _nextSkipPlaceCheck;
    private int _skipPlace = -1;
    private bool _skipOnHand;
    private bool _movingBeneath;
    private float _watchMovingUntil;

    /// <summary>The index, in <see cref="SkipPlaces"/>, of where the skip button stands.</summary>
    public int SkipPlace => Math.Max(_skipPlace, 0);

    /// <summary>
    /// The place, in <see cref="SkipPlaces"/>, where the skip button is to stand whatever comes beneath it; none lets it
    /// make way for what the screen shows.
    /// </summary>
    public int? HeldSkipPlace
    {
        get => _heldSkipPlace;
        set
        {
            _heldSkipPlace = value;
            if (value is not { } place || _btnSkip.Node is not RectNode skip)
                return;
            _skipPlace = place;
            var (corner, x, y) = SkipPlaces[place].Place;
            skip.At(corner, x, y);
        }
    }

    private int? _heldSkipPlace;

    protected override void OnUpdate()
    {
        // A hand is drawn above everything from the frame it shows in, and its control is tapped soon after: the button
        // makes way for it at once rather than at the next check. What moves beneath the button, such as a tab's cards as
        // they slide in, is looked at again the next frame, so that the button leaves it as soon as it stands still rather
        // than up to two checks later, when the step that points into it may already have begun.
        bool settling = _movingBeneath && Time.RealTime < _watchMovingUntil;
        // A button held down stays under the finger, so that its release still lands on it.
        if (_btnSkip.State == SelectionState.Pressed || _heldSkipPlace is not null)
            return;
        if (Time.RealTime < _nextSkipPlaceCheck && !settling && !HandCameOverSkip())
            return;
        _nextSkipPlaceCheck = Time.RealTime + SkipPlaceCheck;
        PlaceSkip();
    }

    /// <summary>
    /// Keeps the skip button where it stands for as long as that place covers no text, control, picture or hand of the
    /// screen beneath, nor lies across the edge of a window's or a comic's panel. When it must move, it goes to the first
    /// of its places that is free, among the corners and title rows where there is one and else among the rest; where
    /// none is free, to the one that covers least. A hand is never covered while some place on the screen keeps off
    /// every hand, however much more of the rest that place covers. Which place is first follows from their order
    /// alone, not from where the button stood, so that a screen that comes in more slowly, on a slow machine, sees it
    /// go where a fast one does.
    /// </summary>
    public void PlaceSkip()
    {
        if (_btnSkip.Node is not RectNode { IsActiveInHierarchy: true } skip || skip.Parent is not RectNode parent)
            return;

        var (area, shown) = (parent.ScreenRect(), skip.ScreenRect());
        if (skip.Rect.Width <= 0 || shown.Width <= 0)
            return;

        CollectBeneath(area);
        WatchMovingBeneath(shown);
        float scale = shown.Width / skip.Rect.Width;
        // A right-to-left layout mirrors the blocker: a place on the left stands on the right of the screen.
        bool mirrored =
            UiSpace.WorldToScreen(parent.TransformPoint(Vector3.UnitX)).X
            < UiSpace.WorldToScreen(parent.TransformPoint(Vector3.Zero)).X;
        Rect PlaceAt(int i)
        {
            var (corner, x, y) = SkipPlaces[i].Place;
            var share = corner.ToShare();
            var min = area.Min + share * area.Size + new Vector2(x, y) * scale - share * shown.Size;
            if (mirrored)
                min.X = area.X + area.XMax - min.X - shown.Width;
            return new Rect(min.X, min.Y, shown.Width, shown.Height);
        }

        // The control that touches reach is never stood on, however much else every other place covers.
        var target = _raycastOnTargetMask.Target is { IsDestroyed: false, IsActiveInHierarchy: true } opening
            ? opening.ScreenRect()
            : (Rect?)null;
        float CoveredAt(Rect place) =>
            !area.Contains(place.Min) || !area.Contains(place.Max) ? float.MaxValue / 2
            : target is { } reached && reached.Overlaps(place) ? float.MaxValue / 4
            : Covered(place);

        // The speech bubble keeps off the button unless only the button's place leaves what its line talks about
        // uncovered: where the guide or its bubble has stood still over the button since the check before, the button
        // makes way. Passing over it, as a bubble does that follows a window while it opens, they leave it in place.
        _speaking.Clear();
        foreach (var speaker in Scenes.FindAll<TutorialCharacterInfoView>())
            speaker.AddSpeakingAreas(_speaking);
        _speakingStill.Clear();
        foreach (var speaking in _speaking)
        {
            if (_speakingBefore.Contains(speaking))
                _speakingStill.Add(speaking);
        }

        _speakingBefore.Clear();
        _speakingBefore.UnionWith(_speaking);
        int current = SkipPlace;
        if (
            _skipPlace >= 0
            && CoveredAt(PlaceAt(current)) == 0
            && TutorialScreenContent.Covered(PlaceAt(current), _speakingStill) == 0
        )
        {
            _skipOnHand = false;
            return;
        }

        // Nor does the button take a place under them, from which they would chase it away again; and of the free places
        // it takes one that nothing moving comes over either, where there is one, as that would chase it away too.
        _beneath.AddRange(_speaking);
        var (best, bestRank) = (
            current,
            (Blocked: true, Covered: float.MaxValue, Moving: true, Fallback: true, Order: int.MaxValue)
        );
        for (int i = 0; i < SkipPlaces.Length; i++)
        {
            var place = PlaceAt(i);
            float covered = CoveredAt(place);
            bool blocked = covered >= float.MaxValue / 2 || TutorialScreenContent.Covered(place, _hands) > 0;
            var rank = (blocked, covered, CoveredMoving(place) > 0, SkipPlaces[i].Fallback, i);
            if (IsBetter(rank, bestRank))
                (best, bestRank) = (i, rank);
        }

        _skipOnHand = TutorialScreenContent.Covered(PlaceAt(best), _hands) > 0;
        if (best == _skipPlace)
            return;
        _skipPlace = best;
        var (bestCorner, bestX, bestY) = SkipPlaces[best].Place;
        skip.At(bestCorner, bestX, bestY);
    }

    /// <summary>Whether a hand has come over the skip button since its place was last chosen.</summary>
    private bool HandCameOverSkip()
    {
        if (_skipOnHand || _btnSkip.Node is not RectNode { IsActiveInHierarchy: true } skip)
            return false;
        var place = skip.ScreenRect();
        foreach (var hand in Scenes.FindAll<TutorialSlideArrowView>())
        {
            if (hand.Arrow.ScreenRect().Overlaps(place))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a place ranks before another. A place off the screen or on a hand is blocked, and comes after every
    /// other: a hand, drawn above everything, would hide the button or the control it points at.
    /// </summary>
    private static bool IsBetter(
        (bool Blocked, float Covered, bool Moving, bool Fallback, int Order) candidate,
        (bool Blocked, float Covered, bool Moving, bool Fallback, int Order) best
    ) =>
        candidate.Blocked != best.Blocked ? !candidate.Blocked
        : (candidate.Covered == 0) != (best.Covered == 0) ? candidate.Covered == 0
        : candidate.Covered > 0 && candidate.Covered != best.Covered ? candidate.Covered < best.Covered
        : candidate.Moving != best.Moving ? !candidate.Moving
        : candidate.Fallback != best.Fallback ? !candidate.Fallback
        : candidate.Order < best.Order;

    /// <summary>
    /// What the screen beneath shows and stood in the same place at the check before, and the hands, which point at
    /// controls from beside them and are drawn above everything. What is still moving, such as a bar that slides in, only
    /// passes over the button.
    /// </summary>
    private void CollectBeneath(Rect screen)
    {
        TutorialScreenContent.Collect(_shown, screen, _panels);
        _beneath.Clear();
        _moving.Clear();
        foreach (var shown in _shown)
            (_shownBefore.Contains(shown) ? _beneath : _moving).Add(shown);

        _shownBefore.Clear();
        _shownBefore.UnionWith(_shown);
        // A panel that still moves, as a window does while it opens, is waited for in the same way.
        _panelsStill.Clear();
        _panelsMoving.Clear();
        foreach (var panel in _panels)
            (_panelsBefore.Contains(panel) ? _panelsStill : _panelsMoving).Add(panel);

        _panelsBefore.Clear();
        _panelsBefore.UnionWith(_panels);
        _hands.Clear();
        foreach (var hand in Scenes.FindAll<TutorialSlideArrowView>())
            _hands.Add(hand.Arrow.ScreenRect());
        _beneath.AddRange(_hands);
    }

    /// <summary>Notes whether something under the button has moved since the check before.</summary>
    private void WatchMovingBeneath(Rect place)
    {
        bool moving = false;
        foreach (var shown in _shown)
        {
            if (shown.Overlaps(place) && !_beneath.Contains(shown))
            {
                moving = true;
                break;
            }
        }

        if (moving && !_movingBeneath)
            _watchMovingUntil = Time.RealTime + SettleWatch;
        _movingBeneath = moving;
    }

    private float Covered(Rect place) =>
        TutorialScreenContent.Covered(place, _beneath) + TutorialScreenContent.Straddled(place, _panelsStill);

    /// <summary>What a place covers of what still moves beneath, and how far it lies across a panel that still moves.</summary>
    private float CoveredMoving(Rect place) =>
        TutorialScreenContent.Covered(place, _moving) + TutorialScreenContent.Straddled(place, _panelsMoving);

    /// <summary>What a speech bubble must leave uncovered, in screen pixels: the element that touches reach.</summary>
    public void AddTargetAreas(List<Rect> areas)
    {
        if (_raycastOnTargetMask.Target is { IsDestroyed: false, IsActiveInHierarchy: true } target)
            areas.Add(target.ScreenRect());
    }

    /// <summary>
    /// Where the skip button stands, in screen pixels, which a speech bubble leaves uncovered unless it must stand there
    /// to leave what its line talks about uncovered: the button then moves elsewhere.
    /// </summary>
    public void AddSkipArea(List<Rect> areas)
    {
        if (_btnSkip.Node is RectNode { IsActiveInHierarchy: true } skip)
            areas.Add(skip.ScreenRect());
    }

    protected override void OnEnable()
    {
        _btnBlocker.AddClickListener(_enabled.Current, _onBlockerClickListener);
        _btnSkip.AddClickListener(_enabled.Current, _onSkipClickListener);
    }

    protected override void OnDisable() => _enabled.End();
}
