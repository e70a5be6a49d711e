namespace Game.UI;

/// <summary>The interface's flat colours. Those of buttons, frames and rarities are ramps; see <see cref="Tone"/>.</summary>
public static class Palette
{
    /// <summary>Every outline and shadow.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1830);

    /// <summary>The light of every highlight and gloss, laid on with some opacity.</summary>
    public static readonly Color Shine = Color.White;

    public static readonly Color Inset = Color.Hex(0x2E2348);
    public static readonly Color InsetShade = Color.Hex(0x1C132E);
    public static readonly Color Track = Color.Hex(0x463860);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Muted = Color.Hex(0xC8C8E7);
    public static readonly Color Gold = Color.Hex(0xFFD659);
    public static readonly Color Gain = Color.Hex(0x62E62F);
    public static readonly Color Loss = Color.Hex(0xFF666C);
    public static readonly Color BubbleRim = Color.Hex(0xF0CF94);

    /// <summary>The clans' emblems: the gold of their frames, and the violet field with its charge.</summary>
    public static readonly Color EmblemRim = Color.Hex(0xFFCF45);

    public static readonly Color EmblemViolet = Color.Hex(0xB04FE0);
    public static readonly Color EmblemVioletCharge = Color.Hex(0x6F2FA0);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Backdrop = Screen.Backdrop.WithAlpha(0.8f);

    /// <summary>What dims a screen under a panel that is not a popup.</summary>
    public static readonly Color Veil = Backdrop.WithAlpha(0.7f);

    /// <summary>The see-through coats that a unit wears while frozen, enraged or golden.</summary>
    public static readonly Color FrostCoat = Color.Hex("#9fe8ffb0");

    public static readonly Color RageCoat = Color.Hex("#ff3020a0");
    public static readonly Color GoldCoat = Color.Hex("#ffd84aa0");
}
