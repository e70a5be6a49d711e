using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>An RGBA texture with premultiplied alpha, or one of only red and green, which a shadow map needs.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL _gl;

    public GlTexture(GL gl, int width, int height, nint pixels = 0, bool isRedGreen = false)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            isRedGreen ? InternalFormat.RG8 : InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            isRedGreen ? GLEnum.RG : GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)pixels
        );
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        SetFilter(GLEnum.Linear);
    }

    public uint Handle { get; }

    /// <summary>Uploads a picture, top row first, with smaller copies for when it is seen from afar.</summary>
    public static GlTexture From(GL gl, SKImage image)
    {
        using var bitmap = new SKBitmap(
            new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var texture = new GlTexture(gl, image.Width, image.Height, bitmap.GetPixels());
        gl.GenerateMipmap(GLEnum.Texture2D);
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

    private void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
