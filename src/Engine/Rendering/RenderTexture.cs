using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A texture that a camera draws into, and that a raw image or a material shows.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>What the graphics device keeps for this texture.</summary>
    public IDisposable? Storage { get; private set; }

    /// <summary>Changes the size; the picture is gone until it is drawn again.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;

        Dispose();
        (Width, Height) = (width, height);
    }

    /// <summary>For the graphics device: hands over the memory it made for this texture.</summary>
    public void Attach(IDisposable? storage, SKImage? image)
    {
        Dispose();
        (Storage, Image) = (storage, image);
    }

    /// <summary>Frees the memory; drawing into the texture makes it anew.</summary>
    public override void Dispose()
    {
        base.Dispose();
        Storage?.Dispose();
        Storage = null;
    }
}
