/*
 * Builds the rating tab's column: ribbon, two rows of toggles, the board and the pinned own row.
 * The board layers the list and its empty text over or under a loading panel, and the pinned area
 * layers a player row and a clan row; the view switches these containers by the model. Segments
 * writes into the toggle and caption arrays by index, so they must exist before Template runs.
 */
namespace Game.UI.Windows;

public partial class TopTabView : ITemplated
{
    private const float ContentWidth = 1032;

    public RectNode Template()
    {
        var content = new RectNode("Content");
        var list = Scroll(out ScrollView scroll, content).Shadowed().Fill((8, 12, 8, 12));
        // The list gets a template for each kind of row, because GetItem asks its pool for either
        // type by category.
        _list = scroll.Content.Add(
            new DynamicList(
                scroll,
                Engine.Template.Of<TopPlayerItemView>(nameof(TopPlayerItemView), View<TopPlayerItemView>),
                Engine.Template.Of<TopClanItemView>(nameof(TopClanItemView), View<TopClanItemView>)
            )
            {
                Spacing = 10,
            }
        );
        var board = Stack(
                Stack(list, Label(out _emptyText, Styles.Caption).Tint(Palette.Muted))
                    .Fill()
                    .Ref(out _contentContainer),
                LoadingPanel.Template().Ref(out _loadingContainer)
            )
            .Background(Shapes.Inset)
            .Fill();
        // The own row's plate brings its own gold rim; a frame of gold around it as well would rim it twice.
        var own = Stack(
                Stack(View(out _ownPlayerItem)).FillWidth().Ref(out _ownPlayerContainer),
                Stack(View(out _ownClanItem)).FillWidth().Ref(out _ownClanContainer)
            )
            .FillWidth()
            .Ref(out _ownEntityContainer);
        // The margins are derived from the heights of the currency bar and the tab bar, so the
        // column follows if either changes.
        return Overlay(
            Column(
                    16,
                    Ribbon(Localized("rating", Styles.MainButton)).Width(520),
                    Segments(_tabToggles, _tabTexts, 96, Styles.Heading),
                    Segments(_topTypeToggles, _topTypeTexts, 76, Styles.Caption).Width(700),
                    board,
                    own
                )
                .Width(ContentWidth)
                .FillHeight(UserCurrencyComponent.Height + 12, LobbyWindowView.TabBarHeight + 48)
        );
    }

    /// <summary>Toggles side by side, of which one is on: the on one gold, the others plum.</summary>
    private static RectNode Segments(
        ToggleOverride[] toggles,
        TextOverride[] captions,
        float height,
        TextStyle style
    ) =>
        Row(
                12,
                Enumerable
                    .Range(0, toggles.Length)
                    .Select(index =>
                    {
                        // The gold block lies over the plum one and is switched by the toggle's
                        // Shown, so an off toggle shows plum.
                        var lit = Image(Shapes.Block(Tone.Gold, 24, 8)).Fill();
                        return Stack(
                                Image(Shapes.Block(Tone.Plum, 24, 8)).Fill(),
                                lit,
                                Label(out captions[index], style).Fill((0, 0, 0, 8))
                            )
                            .Height(height)
                            .FillWidth()
                            .Weight(1)
                            .With(out toggles[index])
                            .Set<Toggle>(toggle =>
                            {
                                toggle.Shown.Add(lit.SetActive);
                                // The first toggle starts on, as in ResetToggles, without
                                // reporting a choice.
                                toggle.SetWithoutNotify(index == 0);
                            });
                    })
            )
            .FillWidth()
            .With<ToggleGroup>();
}
