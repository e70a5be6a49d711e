using Art.Scenery;

namespace Game.UI;

public sealed partial class ChestAnimatedView
{
    /// <summary>The model hangs under the root, so that its clips and whoever places the chest do not move the same node.</summary>
    public static Node Template(string name)
    {
        var view = new ChestAnimatedView();
        view._animator = Chests.Build(name, view.Handler.OpenChestAnimationAction);
        var root = new Node();
        root.AddChild(view._animator.Node);
        root.Add(view.Handler);
        return root.Add(view).Node;
    }
}
