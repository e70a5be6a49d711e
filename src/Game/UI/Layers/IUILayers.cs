namespace MVC.Engine;

/// <summary>Finds the canvas of each <see cref="UILayer"/>, on which screens, bubbles and notices are put.</summary>
public interface IUILayers
{
    UICanvasLayer GetLayer(UILayer layer);
}
