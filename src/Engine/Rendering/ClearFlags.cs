namespace Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearFlags
{
    SolidColor = 2,
    Depth = 3,
    Nothing = 4,
}
