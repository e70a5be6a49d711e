/*
 * Activates one list of nodes while deactivating the other, and reads its state back from the
 * nodes instead of storing it.
 */
namespace Game.UI.Components;

/// <summary>Shows one of two groups of nodes.</summary>
public sealed class GroupSwitcher : Component
{
    public List<Node> GroupActive { get; set; } = [];

    public List<Node> GroupDeactive { get; set; } = [];

    /// <summary>
    /// Only the first living node of GroupActive decides; without one this is false.
    /// </summary>
    public bool IsActive => GroupActive.Find(node => node.IsAlive()) is { IsActive: true };

    public void Switch(bool flag)
    {
        Set(GroupActive, flag);
        Set(GroupDeactive, !flag);
    }

    private static void Set(List<Node> group, bool active)
    {
        foreach (var node in group.Where(node => node.IsAlive()))
            node.SetActive(active);
    }
}
