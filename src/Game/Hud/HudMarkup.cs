using System.Globalization;

namespace Game.UI;

/// <summary>The colour tags of the HUD's texts, which write a colour as its eight hexadecimal digits.</summary>
internal static class HudMarkup
{
    /// <summary>RRGGBBAA in upper case, without the hash.</summary>
    public static string Rgba(Color color) =>
        color.ToHex()[1..]
        + ((byte)(Math.Clamp(color.A, 0, 1) * 255 + 0.5f)).ToString("X2", CultureInfo.InvariantCulture);
}
