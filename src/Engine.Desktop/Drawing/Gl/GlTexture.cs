using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>An RGBA texture with premultiplied alpha, or one of only red and green, which a shadow map needs.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly GL _gl;

    public GlTexture(GL gl, int width, int height, nint pixels = 0, bool isRedGreen = false)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        Bind();
        Store(0, width, height, pixels, isRedGreen);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        SetFilter(GLEnum.Linear);
    }

    public uint Handle { get; }

    /// <summary>
    /// Uploads a picture, top row first, with smaller copies for when it is seen from afar. The copies are made here, not
    /// by the driver: a driver that draws in software makes them by drawing, which first finishes whatever the frame has
    /// drawn so far and then has to read the picture being drawn back from memory, for every picture shown anew.
    /// </summary>
    public static GlTexture From(GL gl, SKImage image)
    {
        var level = new SKBitmap(PremultipliedOf(image.Width, image.Height));
        image.ReadPixels(level.Info, level.GetPixels());
        var texture = new GlTexture(gl, image.Width, image.Height, level.GetPixels());
        for (int index = 1; level.Width > 1 || level.Height > 1; index++)
        {
            using var larger = level;
            level = new SKBitmap(PremultipliedOf(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2)));
            // Halving with a linear filter takes the mean of each square of four pixels, as the driver would.
            larger.ScalePixels(level, Averaging);
            texture.Store(index, level.Width, level.Height, level.GetPixels());
        }
        level.Dispose();
        texture.Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return texture;
    }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    /// <summary>Of the bound texture.</summary>
    public void SetFilter(GLEnum filter)
    {
        Set(GLEnum.TextureMinFilter, filter);
        Set(GLEnum.TextureMagFilter, filter);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private static SKImageInfo PremultipliedOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Into the bound texture.</summary>
    private void Store(int level, int width, int height, nint pixels, bool isRedGreen = false) =>
        _gl.TexImage2D(
            GLEnum.Texture2D,
            level,
            isRedGreen ? InternalFormat.RG8 : InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            isRedGreen ? GLEnum.RG : GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)pixels
        );

    private void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
