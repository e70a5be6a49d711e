/*
 * Lays out the own clan's panel as a column of header, chest and chat, with a spinner in the same
 * overlay. The fields filled here are the ones ClanMainView writes to and switches.
 */
namespace Game.UI.Windows;

public partial class ClanMainView : ITemplated
{
    /// <summary>
    /// The header is fixed at 150 units and the chat fills the height left below it and the chest.
    /// The chest gets no size here. Content and spinner are separate children of the overlay, so
    /// hiding the column, with the chat and chest inside it, leaves the spinner free to show.
    /// </summary>
    public RectNode Template() =>
        Overlay(
            Column(
                    12,
                    Block(
                            Tone.Plum,
                            Row(
                                    20,
                                    GerbView.Template(110).Ref(out _gerb),
                                    Column(
                                            4,
                                            ClanKit.Trimmed(out _name, Styles.Heading, 560),
                                            Row(
                                                24,
                                                Label(out _online, Styles.Small),
                                                ClanKit.Rating(out _rating, Styles.Caption)
                                            )
                                        )
                                        .FillWidth(),
                                    IconButton(out _infoButton, Tone.Blue, "icon_info").Named("Own clan info")
                                )
                                .Fill((16, 8, 16, 16))
                        )
                        .FillWidth()
                        .Height(150),
                    View(out _chestView),
                    View(out _chatView).FillWidth().FillHeight()
                )
                .Fill()
                .Ref(out _content),
            ClanKit.Loading().Ref(out _loading)
        );
}
