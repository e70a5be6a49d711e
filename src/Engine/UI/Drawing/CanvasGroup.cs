namespace Engine.UI;

/// <summary>Fades, greys or locks a node together with everything below it.</summary>
public class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool IsGrey { get; set; }

    /// <summary>When false, the controls below still catch touches but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null
        || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    internal static float AlphaOf(Node? node) =>
        node is null
            ? 1
            : (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);
}
