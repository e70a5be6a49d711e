/*
 * Draws a number or a fixed text flat over the board and lets particle systems take the label's
 * mesh as their shape. Create makes the node, its label and a child node for each system; SetValue
 * later changes the text and passes the new mesh on.
 */
using System.Globalization;

namespace Game.Behaviours;

/// <summary>One number, or the stroke between two, lying over the board.</summary>
public sealed class LocationNumbersComponent : Component
{
    private TextMesh _text;
    private IReadOnlyList<ParticleSystem> _meshNumberParticleSystems;
    /// <summary>
    /// Starts at -1 so that a first value of 0 counts as a change and is drawn.
    /// </summary>
    private int _value = -1;

    /// <param name="sparks">Systems whose particles rise from the number's shape.</param>
    public static LocationNumbersComponent Create(
        Node parent,
        float x,
        float size,
        string text = "",
        params ParticleSystem[] sparks
    )
    {
        var node = parent.AddChild(new Node("Number") { LocalPosition = new(x, 0, 0) });
        foreach (var system in sparks)
            node.AddChild(new Node("Sparks")).Add(system);
        var label = node.Add(
            new TextMesh
            {
                Text = text,
                Size = size,
                LiesFlat = true,
            }
        );
        return node.Add(new LocationNumbersComponent { _text = label, _meshNumberParticleSystems = sparks });
    }

    public void SetValue(int value)
    {
        if (value == _value)
            return;

        _value = value;
        _text.Text = value.ToString(CultureInfo.InvariantCulture);
        // Comes after the text is set, so that the mesh has the new digits.
        foreach (var system in _meshNumberParticleSystems)
            system.ShapeMesh = _text.ToMesh();
    }

    public void SetLayer(int layer) => Node.Layer = layer;

    public void SetMaterial(Material material) => _text.Material = material;
}
