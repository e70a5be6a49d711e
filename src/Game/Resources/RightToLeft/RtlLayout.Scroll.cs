namespace Game.UI.Components;

public sealed partial class RtlLayout
{
    /// <summary>How far from its end a mirrored list may be and still count as standing at it.</summary>
    public const float ScrollPositionAllowedDiscrepancy = 0.001f;

    /// <summary>
    /// The spacing that keeps a hidden scroll bar from taking room from the view. This engine's scroll bars never take
    /// any, so only the hiding is done.
    /// </summary>
    public const float InvisibleHorizontalScrollbarSpacing = 10000;

    /// <summary>For how many frames a mirrored list must stand at its end before its scroll bar shows again.</summary>
    public const int HorizontalScrollBarTrickFrames = 3;

    private ScrollView? _scrollRectComponent;
    private Node? _hiddenScrollbarPart;
    private bool _scrollTrickCompleted = true;
    private int _scrollTrickFrames;

    /// <summary>
    /// A sideways list that its screen places while it fills in its first frames is held at its right end, where a
    /// mirrored list starts, with its scroll bar's track hidden, until it has stood there for a few frames.
    /// </summary>
    private void StartScrollTrick()
    {
        if (
            _settings is not { DoTheTrickWithHorizontalScrollbar: true }
            || Node.Get<ScrollView>() is not { Horizontal: true } scroll
        )
            return;

        _scrollRectComponent = scroll;
        scroll.HorizontalPosition = 1;
        _hiddenScrollbarPart = scroll.HorizontalScrollbar?.Node.Children.FirstOrDefault() is { IsActive: true } track
            ? track
            : null;
        _hiddenScrollbarPart?.SetActive(false);
        (_scrollTrickFrames, _scrollTrickCompleted) = (0, false);
        _undo.Push(CompleteScrollTrick);
    }

    private void AdvanceScrollTrick()
    {
        if (!_rtlized || _scrollTrickCompleted || _scrollRectComponent is not { } scroll)
            return;

        if (MathF.Abs(scroll.HorizontalPosition - 1) > ScrollPositionAllowedDiscrepancy)
            scroll.HorizontalPosition = 1;
        else if (++_scrollTrickFrames >= HorizontalScrollBarTrickFrames)
            CompleteScrollTrick();
    }

    private void CompleteScrollTrick()
    {
        if (_scrollTrickCompleted)
            return;
        _scrollTrickCompleted = true;
        _hiddenScrollbarPart?.SetActive(true);
        _hiddenScrollbarPart = null;
    }
}
