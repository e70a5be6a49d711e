/*
 * Lays out the row of two toggles above the three panels, which share one space and start hidden
 * until their mediators show them. Toggle() runs twice, left then right, and fills _toggles in
 * that order, which gives the view its tab indexes.
 */
namespace Game.UI.Windows;

public sealed partial class ClansTabView : ITemplated
{
    public const float ContentWidth = 1032;
    public const float TogglesHeight = 96;

    public RectNode Template() =>
        Overlay(
            Column(
                    16,
                    Row(16, Toggle(), Toggle()).Width(ContentWidth).Height(TogglesHeight).With<ToggleGroup>(),
                    Overlay(
                            View(out _clanMainView).Hidden(),
                            ClanCreateEditView.CreateTemplate().Ref(out _createClanView).Hidden(),
                            View(out _searchClanView).Hidden()
                        )
                        .Width(ContentWidth)
                        .FillHeight()
                )
                .Fill(new Insets(Top: UserCurrencyComponent.Height + 12, Bottom: LobbyWindowView.TabBarHeight + 16))
        );

    private RectNode Toggle()
    {
        var on = Image(Shapes.Slab(Tone.Gold)).Fill();
        var node = Stack(
                Image(Shapes.Slab(Tone.Plum)).Fill(),
                on,
                Label(out Label caption, Styles.Caption).MaxWidth(440)
            )
            .FillWidth()
            .FillHeight()
            .Named("Clan toggle")
            .With(out ToggleOverride toggle);
        toggle.Text = caption;
        // The gold slab lies over the plum one and under the caption, so showing or hiding it is
        // enough to change the toggle's look.
        toggle.Shown.Add(isOn => on.SetActive(isOn));
        _toggles.Add(toggle);
        return node;
    }
}
