using System.Runtime.InteropServices;
using SkiaSharp;

namespace Art.Portraits;

/// <summary>
/// Paints a model into a square picture in the board's banded light and ink. It needs no graphics device, so a portrait
/// can be made on any thread, and in a run without a window.
/// </summary>
public sealed unsafe class StillPainter
{
    private const int Supersampling = 2;
    private const float InkWidth = 0.032f;
    private const float InnerInkShare = 0.45f;

    /// <summary>How far a piece must stand out from what is behind it to be lined against it.</summary>
    private const float InkDepth = 0.045f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.42f, 0.46f, -0.8f));
    private static readonly Vector3 Shade = new(0.62f, 0.56f, 0.76f);
    private static readonly Vector3 Sunlight = new(1.03f, 1, 0.96f);
    private static readonly SKColor Ink = ToColor(Palette.Ink.Rgb);

    private readonly int _size;
    private readonly float _pixelsPerUnit;

    // The buffers are megabytes at the painting's size and are done with when it ends. Held by the collector they would
    // lie dead in the heap of large objects until its next full collection, which play may never bring.
    private readonly float* _depths;
    private readonly SKColor* _colors;

    /// <summary>Which piece, by its place in <see cref="_numbered"/>, each pixel shows; 0 for none.</summary>
    private readonly int* _pieces;

    private readonly List<Piece?> _numbered = [null];
    private readonly Dictionary<Piece, int> _numbers = new(ReferenceEqualityComparer.Instance);

    private StillPainter(int size, double span)
    {
        _size = size;
        _pixelsPerUnit = (float)(size / span);
        var pixels = (nuint)(size * size);
        _depths = (float*)NativeMemory.Alloc(pixels, sizeof(float));
        _colors = (SKColor*)NativeMemory.AllocZeroed(pixels, (nuint)sizeof(SKColor));
        _pieces = (int*)NativeMemory.AllocZeroed(pixels, sizeof(int));
        new Span<float>(_depths, size * size).Fill(float.MaxValue);
    }

    public static SKImage Paint(IEnumerable<Piece> model, Shot shot, int size)
    {
        var painter = new StillPainter(size * Supersampling, shot.Span);
        try
        {
            foreach (var piece in model)
            {
                painter.Fill(painter.Number(piece), piece.Solid.Transformed(shot.View));
            }

            painter.Line();
            return painter.Reduce(size);
        }
        finally
        {
            painter.Free();
        }
    }

    private int Number(Piece piece)
    {
        if (!_numbers.TryGetValue(piece, out var number))
        {
            _numbers[piece] = number = _numbered.Count;
            _numbered.Add(piece);
        }
        return number;
    }

    private void Free()
    {
        NativeMemory.Free(_depths);
        NativeMemory.Free(_colors);
        NativeMemory.Free(_pieces);
    }

    private void Fill(int piece, Solid solid)
    {
        for (var first = 0; first < solid.Triangles.Length; first += 3)
        {
            var normal = solid.FaceNormal(first);
            if (normal.Z < 0)
            {
                FillTriangle(
                    Corner(first),
                    Corner(first + 1),
                    Corner(first + 2),
                    piece,
                    Lit(_numbered[piece]!.Paint, normal)
                );
            }
        }

        Vector3 Corner(int index)
        {
            var point = solid.Points[solid.Triangles[index]];
            return new(_size / 2f + point.X * _pixelsPerUnit, _size / 2f - point.Y * _pixelsPerUnit, point.Z);
        }
    }

    private void FillTriangle(Vector3 a, Vector3 b, Vector3 c, int piece, SKColor color)
    {
        const float seam = -1e-5f;
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var area = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        for (var y = Math.Max((int)low.Y, 0); y <= high.Y && y < _size; y++)
        {
            for (var x = Math.Max((int)low.X, 0); x <= high.X && x < _size; x++)
            {
                var (dx, dy) = (x + 0.5f - c.X, y + 0.5f - c.Y);
                var u = ((b.Y - c.Y) * dx + (c.X - b.X) * dy) / area;
                var v = ((c.Y - a.Y) * dx + (a.X - c.X) * dy) / area;
                var depth = c.Z + u * (a.Z - c.Z) + v * (b.Z - c.Z);
                var pixel = y * _size + x;
                if (u >= seam && v >= seam && 1 - u - v >= seam && depth < _depths[pixel])
                {
                    (_depths[pixel], _pieces[pixel], _colors[pixel]) = (depth, piece, color);
                }
            }
        }
    }

    // Ink spreads from a piece's edge over what lies behind it: thickly over the background, thinly over the model.
    private void Line()
    {
        for (var y = 1; y < _size - 1; y++)
        {
            for (var x = 1; x < _size - 1; x++)
            {
                var pixel = y * _size + x;
                if (_numbered[_pieces[pixel]] is { Outlined: true } && IsEdge(pixel))
                {
                    Blot(x, y);
                }
            }
        }
    }

    private bool IsEdge(int pixel) =>
        IsBehind(pixel - 1, pixel)
        || IsBehind(pixel + 1, pixel)
        || IsBehind(pixel - _size, pixel)
        || IsBehind(pixel + _size, pixel);

    private bool IsBehind(int other, int pixel) =>
        _pieces[other] != _pieces[pixel] && _depths[other] > _depths[pixel] + InkDepth;

    private void Blot(int x, int y)
    {
        var radius = InkWidth * _pixelsPerUnit;
        var reach = (int)radius;
        for (var row = Math.Max(y - reach, 0); row <= y + reach && row < _size; row++)
        {
            for (var column = Math.Max(x - reach, 0); column <= x + reach && column < _size; column++)
            {
                var other = row * _size + column;
                var width = _pieces[other] == 0 ? radius : radius * InnerInkShare;
                var isNear = (row - y) * (row - y) + (column - x) * (column - x) <= width * width;
                if (isNear && IsBehind(other, y * _size + x))
                {
                    _colors[other] = Ink;
                }
            }
        }
    }

    private SKImage Reduce(int size)
    {
        // Every pixel is either opaque or empty, so its colour is the same premultiplied or not.
        using var large = new SKBitmap();
        large.InstallPixels(new SKImageInfo(_size, _size, SKColorType.Bgra8888, SKAlphaType.Premul), (nint)_colors);
        using var small = large.Resize(new SKSizeI(size, size), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(small);
    }

    private static SKColor Lit(Paint paint, Vector3 normal)
    {
        var facing = Vector3.Dot(normal, Sun);
        var band = facing switch
        {
            > 0.86f => 1.1f,
            > 0.5f => 1,
            > 0.15f => 0.62f,
            _ => 0.15f,
        };
        var light = Vector3.Lerp(Shade, Sunlight, 0.8f * band + 0.2f * Math.Clamp(facing + 0.2f, 0, 1));
        return ToColor(paint.Glows ? paint.Rgb : paint.Rgb * light);
    }

    internal static SKColor ToColor(Vector3 rgb) => (SKColor)new SKColorF(rgb.X, rgb.Y, rgb.Z).Clamp();
}
