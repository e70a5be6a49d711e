/*
 * Holds a colour as four floats and converts it from bytes and hex text, and back to hex. Blending
 * and arithmetic go through Vector4, so alpha is treated like the other channels. Construction
 * clamps nothing, so sums and products can leave the range 0 to 1; ToByte clamps when a channel
 * becomes a byte.
 */
using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>A colour with straight (not premultiplied) alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Strips every leading '#', so the length test counts digits only.
        text = text.TrimStart('#');
        if (
            text.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)
        )
            return false;

        // Short forms have 4 bits per channel, long ones 8; full is the largest channel value, 15
        // or 255.
        int bits = text.Length > 4 ? 8 : 4;
        uint full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so an opaque one is appended: "F80" becomes 0xF80F,
        // which reads as 1, 8/15, 0, 1.
        if (text.Length % 3 == 0)
            value = value << bits | full;
        float Channel(int index) => (value >> (bits * index) & full) / (float)full;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales alpha too; follow with WithAlpha to keep the opacity.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards white of the same alpha, so the opacity stays as it is.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", as SVG and rich text take it. Alpha is left out.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the cast round instead of truncate: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
