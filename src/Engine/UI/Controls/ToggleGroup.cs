namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on. Toggles below its node join it by themselves.</summary>
public class ToggleGroup : Component
{
    /// <summary>Whether a click may turn the last toggle off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
