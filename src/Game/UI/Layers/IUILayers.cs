namespace MVC.Engine;

public interface IUILayers
{
    UICanvasLayer GetLayer(UILayer layer);
}
