using System.Globalization;

namespace Art.Modelling;

/// <summary>The colour of a solid, written as "#rrggbb". A glowing paint takes no light and no shade.</summary>
public readonly record struct Paint(Vector3 Rgb, bool Glows = false)
{
    public Paint Glowing => this with { Glows = true };

    /// <summary>The same hue a step towards the plum of the shadows.</summary>
    public Paint Dark => this with { Rgb = Rgb * new Vector3(0.74f, 0.7f, 0.8f) };

    public Paint Light => Mix("#ffffff", 0.3);

    public Paint Mix(Paint other, double share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)share) };

    /// <summary>As it is written; the record's own would print its lighter and darker steps without end.</summary>
    public override string ToString()
    {
        var rgb = Vector3.Round(Rgb * 255);
        var hex = $"#{(int)rgb.X:x2}{(int)rgb.Y:x2}{(int)rgb.Z:x2}";
        return Glows ? $"{hex}, glowing" : hex;
    }

    public static implicit operator Paint(string hex)
    {
        var rgb = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Paint(new Vector3(rgb >> 16, (rgb >> 8) & 0xff, rgb & 0xff) / 255f);
    }
}
