/*
 * Lays the two paging buttons over the left and right edges, hidden until SetButtonsActive shows
 * them.
 */
namespace Game.UI;

public sealed partial class ObjectsRenderTouchComponent : ITemplated
{
    public RectNode Template() =>
        Overlay(
            IconButton(out _previousButton, Tone.Blue, "icon_back").At(Align.Left, 8).Hidden(),
            IconButton(out _nextButton, Tone.Blue, "icon_next").At(Align.Right, -8).Hidden()
        );
}
