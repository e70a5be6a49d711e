namespace Game.UI;

public sealed partial class ObjectsRenderTouchComponent
{
    public static RectNode Template() =>
        View<ObjectsRenderTouchComponent>(view =>
            Overlay(
                IconButton(out view._previousButton, Tone.Blue, "icon_back").At(Align.Left, 8).Hidden(),
                IconButton(out view._nextButton, Tone.Blue, "icon_next").At(Align.Right, -8).Hidden()
            )
        );
}
