/*
 * Builds the loading screen's node tree and, through the out parameters and Ref, fills the fields
 * that the rest of PreloaderView writes to, so it must run before any of those members is used.
 * The sky, island and logo are held first, then the column with the hint plate and the bar, then
 * the two corner tags. The tags start hidden and appear once BuildPlayerIdVisible is set.
 */
namespace Game.UI.Components;

public partial class PreloaderView : ITemplated
{
    /// <summary>
    /// Shared by the hint plate and the bar, so that their edges line up.
    /// </summary>
    private const float Width = 900;

    /// <summary>A canvas of its own, over the windows and under the popups: a connection error's dialog opens on top of it.</summary>
    public RectNode Template() =>
        new RectNode("LoadingScreen")
            .With(new Canvas { SortingLayerName = nameof(UISubLayer.UI_GUI_MENU), SortingOrder = short.MaxValue })
            .Holding(
                Skyscape.Template(),
                TitleArt.Island(),
                TitleArt.Logo(),
                Column(
                        spacing: 28,
                        Row(
                                20,
                                Icon("icon_scroll", 84),
                                Label(out _hintText, Styles.Body).FontSize(32).FillWidth().Aligned(Align.Left).Wrapped()
                            )
                            .Width(Width)
                            .MinHeight(140)
                            .Padding(32, 24)
                            .Background(Shapes.Bubble)
                            .Ref(out _hintPlate),
                        Bar(out _preloaderSlider, Tone.Gold, height: 64)
                            .Width(Width)
                            .Holding(Label(out _preloaderSliderText, Styles.Caption).FontSize(36))
                    )
                    .At(Align.Bottom, 0, 110),
                Label(out _playerId, Styles.Tag).At(Align.BottomLeft, 32, 28).Hidden(),
                Label(out _buildVersion, Styles.Tag).At(Align.BottomRight, -32, 28).Hidden()
            );
}
