namespace Engine.Desktop;

/// <summary>
/// What the pictures and meshes handed to the driver hold there, the targets aside: in main memory when the processor
/// draws. Counted on the thread that draws.
/// </summary>
public readonly record struct UploadMemory(int Textures, long TextureBytes, int Meshes, long MeshBytes)
{
    /// <summary>Of the whole process: every context draws on the one thread.</summary>
    internal static UploadMemory Now { get; private set; }

    internal static void AddTexture(long bytes, int count = 1) =>
        Now = Now with { Textures = Now.Textures + count, TextureBytes = Now.TextureBytes + bytes };

    internal static void AddMesh(long bytes, int count = 1) =>
        Now = Now with { Meshes = Now.Meshes + count, MeshBytes = Now.MeshBytes + bytes };
}
