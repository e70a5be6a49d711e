namespace Game.UI.Components;

/// <summary>
/// Mirrors the interface for a right-to-left language. It spreads to every object below it and decides for each whether to
/// flip it, flip it back, or move it to the mirrored place. Disabling or destroying it restores everything.
/// </summary>
public sealed partial class RtlLayout : Component
{
    private readonly Stack<Action> _undo = [];
    private bool _rtlized;
    private bool _flipped;
    private RtlLayoutSettings? _settings;

    /// <summary>The parent's layout at the time of mirroring, on which every decision rests.</summary>
    private RtlLayout? _decidedUnder;

    /// <summary>The object's space is mirrored, and its children with it.</summary>
    public bool HasFlippedSubtree { get; private set; }

    public bool HasUntransformableSubtree { get; private set; }

    private RtlLayout? ParentLayout => Node.Parent?.Get<RtlLayout>();

    private RtlLayout[] ChildLayouts => [.. Node.Children.Select(child => child.Get<RtlLayout>()).OfType<RtlLayout>()];

    /// <summary>A row, column or grid owns the anchors and the position of the object.</summary>
    private bool IsPlacedByGroup =>
        Node.Parent?.Get<LayoutGroup>() is not (null or StackLayout)
        && Node.Get<LayoutElement>() is not { IgnoreLayout: true };

    public Vector3 GetInitialScale() => _flipped ? Node.LocalScale with { X = -Node.LocalScale.X } : Node.LocalScale;

    public void ReplaceInitialScale(Vector3 scale)
    {
        Enabled = false;
        Node.LocalScale = scale;
        Enabled = true;
    }

    protected override void OnEnable()
    {
        if (ParentLayout is { Enabled: false })
            Enabled = false;
        else if (!_rtlized)
            Rtlize();
    }

    protected override void OnDisable()
    {
        Dertlize();
        DertlizeChildren();
    }

    protected override void OnDestroy()
    {
        Dertlize();
        foreach (var child in ChildLayouts)
            child.DestroyImmediately();
    }

    protected override void OnChildrenChanged()
    {
        if (_rtlized)
            RtlizeChildren();
        else
            DertlizeChildren();
    }

    private void Rtlize()
    {
        _rtlized = true;
        _settings = Node.Get<RtlLayoutSettings>();
        _label = Node.Get<Label>();
        var parent = _decidedUnder = ParentLayout;
        var isFrozen = parent is { HasUntransformableSubtree: true } && _settings is not { ResetTransformable: true };
        DecideSubtree(isFrozen || _settings is { Untransformable: true });

        MirrorInputField();
        ReplaceAnimator();
        if (!isFrozen && Node is RectNode rect)
        {
            Transform(rect, parent);
            StartScrollTrick();
        }

        IgnoreTextUpdate |= _label is not null && Node.GetInParents<InputField>()?.TextLabel == _label;
        _stringProvider = parent?._stringProvider ?? _stringProvider;
        UpdateTextOverride();
        RtlizeChildren();
    }

    /// <summary>
    /// The image's sprite when the object was decided on: a sprite that comes later, as a card's portrait does once it is
    /// loaded, may be one that keeps its orientation.
    /// </summary>
    private Sprite? _decidedSprite;

    private Image? _image;

    /// <summary>Decides the object anew, with everything below it, when its image has come to show another sprite.</summary>
    private void FollowSprite()
    {
        if (!_rtlized || _image is not { } image || image.Sprite == _decidedSprite)
            return;
        bool wasKept = _decidedSprite is { } before && RtlExceptions.KeepsOrientation(before);
        _decidedSprite = image.Sprite;
        if (wasKept == (image.Sprite is { } now && RtlExceptions.KeepsOrientation(now)))
            return;
        Enabled = false;
        Enabled = true;
    }

    private void DecideSubtree(bool isUntransformable)
    {
        _image = Node.Get<Image>();
        _decidedSprite = _image?.Sprite;
        HasFlippedSubtree =
            !isUntransformable && _settings is not { Unflippable: true } && !RtlExceptions.KeepsOrientation(Node);
        HasUntransformableSubtree =
            isUntransformable || Node.Components.Any(component => component is Scrollbar or InputField);
    }

    private void Transform(RectNode rect, RtlLayout? parent)
    {
        var xAnchored = rect.AnchorMin.X == rect.AnchorMax.X && !IsPlacedByGroup;
        var isMoved = parent is { HasFlippedSubtree: false } && xAnchored;
        if (isMoved)
            Toggle(() => MirrorPlace(rect));

        _flipped = (parent?.HasFlippedSubtree ?? false) != HasFlippedSubtree;
        if (_flipped)
            Flip(rect, xAnchored);

        if (isMoved || _flipped)
            MirrorAlignment(_label);
    }

    /// <summary>Negates the scale around a pivot that leaves the object where it was.</summary>
    private void Flip(RectNode rect, bool xAnchored)
    {
        if (xAnchored)
        {
            Toggle(() => rect.Pivot = rect.Pivot with { X = 1 - rect.Pivot.X });
        }
        else
        {
            var initial = rect.Pivot.X;
            SetPivotInPlace(rect, 0.5f);
            _undo.Push(() => SetPivotInPlace(rect, initial));
        }

        var sign = rect.LocalScale.X;
        rect.LocalScale = rect.LocalScale with { X = -sign };
        _undo.Push(() => rect.LocalScale = rect.LocalScale with { X = MathF.CopySign(rect.LocalScale.X, sign) });
    }

    /// <summary>Done to the content of a scroll view, whose mask is not mirrored, this also reverses the scroll position.</summary>
    private static void MirrorPlace(RectNode rect)
    {
        var position = rect.AnchoredPosition;
        rect.AnchorMin = rect.AnchorMin with { X = 1 - rect.AnchorMin.X };
        rect.AnchorMax = rect.AnchorMax with { X = 1 - rect.AnchorMax.X };
        rect.Pivot = rect.Pivot with { X = 1 - rect.Pivot.X };
        rect.AnchoredPosition = position with { X = -position.X };
    }

    private static void SetPivotInPlace(RectNode rect, float x)
    {
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = rect.Pivot with { X = x };
        rect.SetOffsets(min, max);
    }

    private void MirrorInputField()
    {
        if (Node.Get<InputField>() is not { } input)
            return;
        MirrorAlignment(input.TextLabel);
        MirrorAlignment(input.Placeholder?.Get<Label>());
        // What the player types is kept in the order it is typed, and a one-line field shows it read from the right.
        if (!input.IsMultiline)
            Toggle(() => input.TextLabel.RightToLeft = !input.TextLabel.RightToLeft);
    }

    private void MirrorAlignment(Label? label)
    {
        if (label is not null)
            Toggle(() => label.Alignment = label.Alignment.Mirrored());
    }

    private void ReplaceAnimator()
    {
        if (_settings?.AnimatorController is not { } mirrored || Node.Get<Animator>() is not { } animator)
            return;
        var initial = animator.Controller;
        animator.Controller = mirrored;
        _undo.Push(() => animator.Controller = initial);
    }

    /// <summary>Makes a change that is undone by making it again.</summary>
    private void Toggle(Action change)
    {
        change();
        _undo.Push(change);
    }

    private void Dertlize()
    {
        if (!_rtlized)
            return;
        _rtlized = _flipped = false;
        RestoreText();
        while (_undo.TryPop(out var undo))
            undo();
    }

    private void RtlizeChildren()
    {
        foreach (var child in Node.Children.ToArray())
        {
            var layout = child.Get<RtlLayoutSettings>() is { DontPropagate: true }
                ? child.Get<RtlLayout>()
                : child.GetOrAdd<RtlLayout>();
            if (layout is { _rtlized: true } && layout._decidedUnder != this)
                layout.Enabled = false;

            layout?.Enabled = true;
            layout?.UpdateStringProvider(_stringProvider, recursive: false);
        }
    }

    private void DertlizeChildren()
    {
        foreach (var child in ChildLayouts)
            child.Enabled = false;
    }
}
