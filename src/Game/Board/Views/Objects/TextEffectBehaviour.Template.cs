/*
 * Builds a root for the position metadata and puts the coloured text on a child node of its own.
 */
namespace Game.Behaviours;

public sealed partial class TextEffectBehaviour
{
    public static Node Template(Color color, float size)
    {
        var root = new Node();
        var text = root.AddChild(new Node("Text")).Add(new TextMesh { Color = color, Size = size });
        root.Add(new TextEffectBehaviour { Position = new(root, Height), Text = new(text) });
        return root;
    }
}
