/*
 * Makes an empty node with a view whose position metadata carries Height.
 */
namespace Game.Behaviours;

public sealed partial class StunIconBehaviour
{
    public static Node Template()
    {
        var root = new Node();
        return root.Add(new StunIconBehaviour { Position = new(root, Height) }).Node;
    }
}
