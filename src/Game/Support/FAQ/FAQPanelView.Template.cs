/*
 * Builds the FAQ panel at the height its caller gives: a clipped, scrolling column for the rows,
 * with a floating holder whose pool supplies the FAQPanelItemView instances.
 */
namespace Game.UI.Windows;

public sealed partial class FAQPanelView
{
    public static RectNode Template(float height) =>
        View<FAQPanelView>(view =>
            Inset(
                    Scroll(out view._scrollRect, Column(12).Ref(out view._container).Padding(16, 16).FillWidth())
                        .Shadowed()
                        .Fill()
                        .Clipped(20),
                    Stack().Floating().Pooling(out view._pool, View<FAQPanelItemView>)
                )
                .FillWidth()
                .Height(height)
                .Named("FAQPanel")
        );
}
