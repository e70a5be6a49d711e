namespace Engine.Rendering;

/// <summary>A shader with its named properties. The typed members are the properties that the shaders read.</summary>
public sealed class Material(string name, Shader shader = Shader.Lit)
{
    public const string ColorProperty = "_Color0";
    public const string PowerProperty = "_AllPower";
    public const string ShadowLengthProperty = "_shadowLength";
    public const string ShadowMapProperty = "_DepthTex";

    /// <summary>The width of the ink outline of figures and props, in world units.</summary>
    public const float InkWidth = 0.04f;

    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Color> _colors = [];
    private readonly Dictionary<string, Texture?> _textures = [];

    public static Material Default { get; } = new("Default") { Outline = InkWidth };

    public string Name { get; } = name;

    public Shader Shader { get; } = shader;

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the surface see-through.</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>The strength of a <see cref="Shader.Grey"/> coat, from 0 to 1.</summary>
    public float Power
    {
        get => GetFloat(PowerProperty);
        set => SetFloat(PowerProperty, value);
    }

    /// <summary>How far a <see cref="Shader.Shadow"/> reaches per unit of the caster's height.</summary>
    public float ShadowLength
    {
        get => GetFloat(ShadowLengthProperty);
        set => SetFloat(ShadowLengthProperty, value);
    }

    /// <summary>The target of the shadow camera whose shadows fall on this material.</summary>
    public RenderTexture? ShadowMap
    {
        get => GetTexture(ShadowMapProperty) as RenderTexture;
        set => SetTexture(ShadowMapProperty, value);
    }

    /// <summary>The width of the ink outline in world units; 0 for none.</summary>
    public float Outline
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Blends by the vertices' alpha even when <see cref="Color"/> is opaque.</summary>
    public bool Blended
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws the backs of triangles too.</summary>
    public bool DoubleSided
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Marks a template's material that only serves to look at the model while it is authored.</summary>
    public bool DoubleSidedGI { get; set; }

    /// <summary>See-through materials are drawn after the opaque ones, the lowest order first, then from back to front.</summary>
    public int Order
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Counts the changes to what the material draws, so that a frame can tell that it looks as before.</summary>
    public int Changes { get; private set; }

    public bool IsTransparent => Blended || Shader is Shader.Additive or Shader.Rim or Shader.Grey || Color.A < 1;

    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => Change(_floats, property, value);

    public Color GetColor(string property) => _colors.GetValueOrDefault(property, Color.White);

    public void SetColor(string property, Color value) => Change(_colors, property, value);

    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value) => Change(_textures, property, value);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changes++;
    }

    private void Change<T>(Dictionary<string, T> properties, string property, T value)
    {
        if (properties.TryGetValue(property, out var was) && EqualityComparer<T>.Default.Equals(was, value))
            return;
        properties[property] = value;
        Changes++;
    }

    public Material Copy()
    {
        var copy = new Material(Name, Shader)
        {
            Outline = Outline,
            Blended = Blended,
            DoubleSided = DoubleSided,
            DoubleSidedGI = DoubleSidedGI,
            Order = Order,
        };
        CopyInto(copy._floats, _floats);
        CopyInto(copy._colors, _colors);
        CopyInto(copy._textures, _textures);
        return copy;
    }

    private static void CopyInto<T>(Dictionary<string, T> target, Dictionary<string, T> source)
    {
        foreach (var (property, value) in source)
            target[property] = value;
    }
}
