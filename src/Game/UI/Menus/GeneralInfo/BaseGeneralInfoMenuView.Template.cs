/*
 * Builds the bubble shared by the text menus: an optional heading above a wrapped label. Building
 * it fills the arrow list and the label handle that the view's setters write to.
 */
namespace Game.UI.PopupMenu;

public partial class BaseGeneralInfoMenuView
{
    protected RectNode TextBubble(RectNode? heading = null) =>
        Bubble(
            _data,
            [
                (GeneralInfoMenuArrowType.Bottom, 0.5f, 0),
                (GeneralInfoMenuArrowType.Right, 1, 0.5f),
                (GeneralInfoMenuArrowType.TopLeft, 0.2f, 1),
                (GeneralInfoMenuArrowType.TopCenter, 0.5f, 1),
                (GeneralInfoMenuArrowType.TopRight, 0.8f, 1),
            ],
            width: 620,
            [heading, Label(out _infoText, Styles.Body with { Size = 30 }).Wrapped().FillWidth()]
        );
}
