namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on. Toggles below its node join it by themselves.</summary>
public class ToggleGroup : Component
{
    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
