/*
 * Builds one bonus row: an icon that works as a toggle, a chip with the level text, and a wrapped
 * description that fills the remaining width. It runs once per row and stores the nodes in the
 * view's private fields, so the view's property setters depend on it having run first.
 */
namespace Game.UI.Windows;

public partial class FigureCardUpgradeToggleBuffView
{
    public static new RectNode Template() =>
        View<FigureCardUpgradeToggleBuffView>(view =>
        {
            // The ring starts hidden and follows the toggle through the Shown callback added
            // below.
            var selected = Image(Shapes.Ring(Tone.Gold)).Fill(-6).Hidden();
            view._toggleNode = Stack(view.IconNode(64), selected)
                .Size(76)
                .With(out view._toggle)
                .Set<Toggle>(toggle => toggle.Shown.Add(selected.SetActive));
            return Row(
                    16,
                    view._toggleNode,
                    Stack(Label(out view._levelText, Styles.Caption))
                        .Size(84, 56)
                        .Background(Shapes.Chip(Tone.Plum))
                        .Ref(out view._levelImage),
                    Label(out view._descriptionText, Styles.Body).Wrapped().FillWidth()
                )
                .FillWidth()
                .MinHeight(80);
        });
}
