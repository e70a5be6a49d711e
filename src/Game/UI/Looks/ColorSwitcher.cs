namespace Game.UI.Components;

/// <summary>Switches some labels and images between two colours, and optionally a box between two scales and places.</summary>
public sealed class ColorSwitcher(ColorSwitcher.Look enabled, ColorSwitcher.Look disabled, params Graphic[] graphics)
    : Component
{
    public RectNode? Box { get; init; }

    public bool isOn
    {
        get;
        set
        {
            field = value;
            Set(value);
        }
    }

    /// <summary>Shows a look without remembering it.</summary>
    public void Set(bool value)
    {
        var look = value ? enabled : disabled;
        foreach (var graphic in graphics)
            graphic.Color = look.Color;

        Box?.LocalScale = new Vector3(look.Scale);
        Box?.LocalPosition = look.Position;
    }

    protected override void OnStart() => Set(isOn);

    public readonly record struct Look(Color Color, float Scale = 1, Vector3 Position = default);
}
