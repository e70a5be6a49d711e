namespace Game.UI.Components;

/// <summary>Sweeps a float of its renderer's material from one value to another, rests at the first, and repeats.</summary>
public sealed class AnimatedMaterialSP(string paramName, float from, float to, float duration, float delay) : Component
{
    private Material? _material;
    private float _startTime;

    /// <summary>Other floats of the material, set once at the start.</summary>
    public (string Name, float Value)[] SetParams { get; init; } = [];

    protected override void OnStart()
    {
        _material = Node.Require<Renderer>().Material;
        _startTime = Time.Now;
        foreach (var (name, value) in SetParams)
            _material?.SetFloat(name, value);
    }

    protected override void OnUpdate()
    {
        float time = (Time.Now - _startTime) % (delay + duration);
        _material?.SetFloat(paramName, time < duration ? float.Lerp(from, to, time / duration) : from);
    }
}
