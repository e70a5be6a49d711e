/*
 * Stacks a scrolling column for the ticket rows, a centred text for an empty list that starts
 * hidden, and the holder of the row pool.
 */
namespace Game.UI.Windows;

public sealed partial class QuestionsListView : ITemplated
{
    public RectNode Template() =>
        Inset(
                Scroll(Column(12).Ref(out _list).Padding(16, 16).FillWidth()).Shadowed().Fill().Clipped(20),
                Label(out _emptyText, Styles.Body)
                    .Wrapped()
                    .FillWidth(48)
                    .Aligned(Align.Center)
                    .Floating()
                    .CenteredAt(Align.Center)
                    .Hidden(),
                Stack().Floating().Pooling(out _pool, View<QuestionsListItemView>)
            )
            .Fill();
}
