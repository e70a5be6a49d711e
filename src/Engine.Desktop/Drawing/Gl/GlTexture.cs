using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>An RGBA texture with premultiplied alpha, or one of only red and green, which a shadow map needs.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL _gl;

    // Of a picture uploaded with its smaller copies; a target's own picture is counted with the target.
    private long _uploaded;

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
        var (width, height) = (image.Width, image.Height);
        // The smaller copies are made in the picture's own memory, each over the one before, so an upload leaves no garbage.
        var pixels = (uint*)NativeMemory.Alloc((nuint)width * (nuint)height, sizeof(uint));
        try
        {
            image.ReadPixels(PremultipliedOf(width, height), (nint)pixels, width * sizeof(uint));
            var texture = new GlTexture(gl, width, height, (nint)pixels);
            long bytes = 4L * width * height;
            for (int level = 1; width > 1 || height > 1; level++)
            {
                (width, height) = Halve(pixels, width, height);
                texture.Store(level, width, height, (nint)pixels);
                bytes += 4L * width * height;
            }
            texture.Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
            texture._uploaded = bytes;
            UploadMemory.AddTexture(bytes);
            return texture;
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    /// <summary>
    /// Halves a picture in place, each pixel the mean of a square of four, as the driver would. A pixel of the half is
    /// written no later in memory than the first pixel of its square, so nothing is overwritten before it is read.
    /// </summary>
    internal static (int Width, int Height) Halve(uint* pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < halfHeight; y++)
        {
            var top = pixels + 2 * y * width;
            var bottom = pixels + Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = 2 * x,
                    right = Math.Min(2 * x + 1, width - 1);
                pixels[y * halfWidth + x] = Mean(top[left], top[right], bottom[left], bottom[right]);
            }
        }
        return (halfWidth, halfHeight);
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            mean |= (sum + 2) / 4 << shift;
        }
        return mean;
    }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    /// <summary>Of the bound texture.</summary>
    public void SetFilter(GLEnum filter)
    {
        Set(GLEnum.TextureMinFilter, filter);
        Set(GLEnum.TextureMagFilter, filter);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Handle);
        if (_uploaded > 0)
            UploadMemory.AddTexture(-_uploaded, -1);
        _uploaded = 0;
    }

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
