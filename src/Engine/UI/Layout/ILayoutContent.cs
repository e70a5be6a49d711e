namespace Engine.UI;

/// <summary>A component that knows how much room its node's content needs. Widths are settled before heights are asked for.</summary>
public interface ILayoutContent
{
    float Measure(Axis axis);
}
