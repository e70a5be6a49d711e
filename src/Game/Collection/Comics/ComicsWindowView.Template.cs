/*
 * Registers a pooled template for each of the three comics and keeps the factory, leaving the
 * overlay empty until the view asks for one by component type. The number given to each template
 * picks its page, and must match the number that OnApplyModel maps to the same type.
 */
namespace Game.UI.Windows;

public sealed partial class ComicsWindowView : ITemplated
{
    public RectNode Template() =>
        Overlay()
            .Pooling(
                out _comicsFactory,
                new Template(
                    "ComicsOne",
                    typeof(ComicsOneComponent),
                    () => ComicsBaseComponent.Template<ComicsOneComponent>(1)
                ),
                new Template(
                    "ComicsTwo",
                    typeof(ComicsTwoComponent),
                    () => ComicsBaseComponent.Template<ComicsTwoComponent>(2)
                ),
                new Template(
                    "ComicsThree",
                    typeof(ComicsThreeComponent),
                    () => ComicsBaseComponent.Template<ComicsThreeComponent>(3)
                )
            );
}
