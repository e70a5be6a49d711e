namespace Game.UI;

public partial class GameHudBuffsPanelView
{
    /// <summary>How far the tray reaches past the screen's edge, so that only its rounded end on the left shows.</summary>
    private const float PastTheEdge = 30;

    /// <summary>
    /// How far inside the screen the row's viewport ends. An icon cut there, with the tray going on beyond it, reads as
    /// a row that scrolls; one cut at the screen's edge reads as a screen too narrow.
    /// </summary>
    private const float EndInside = 40;

    private const float StartInside = 6;

    public static RectNode Template() =>
        View<GameHudBuffsPanelView>(view =>
        {
            var icons = Row(10)
                .Padding((20, 0, 2, 0))
                .Pooling(out view._buffPoolFactory, () => GameHudBuffView.Template(isBig: false))
                .Pooling(out view._bigBuffPoolFactory, () => GameHudBuffView.Template(isBig: true));

            // The tray grows with its icons from the screen's edge, until it would reach the hero and scrolls instead.
            // Its viewport ends inside the screen, so that an icon cut off at the end shows that the row goes on.
            var tray = ScrollSideways(out view._scrollRect, icons)
                .Size(0, 148)
                .Background(Shapes.Slab(Tone.Plum))
                .With(new TrayWidth(icons, max: 680))
                .At(Align.BottomRight, PastTheEdge, 406);
            view._scrollRect.Viewport.Fill((StartInside, 0, EndInside + PastTheEdge, 8));
            return Overlay(tray.With(out view._contentCanvasGroup)).With(out view._canvasGroup).Unmirrored();
        });

    private sealed class TrayWidth(RectNode icons, float max) : Component
    {
        private const float Frame = StartInside + EndInside + PastTheEdge;

        protected override void OnAfterUpdate() => RectNode.Width = MathF.Min(icons.Width + Frame, max);
    }
}
