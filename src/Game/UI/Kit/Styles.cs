namespace Game.UI;

/// <summary>The looks of text. The outlined ones read on anything; body and small only on dark.</summary>
public static class Styles
{
    public static readonly TextStyle Title = Outlined(60);
    public static readonly TextStyle MainButton = Outlined(48);
    public static readonly TextStyle Heading = Outlined(40);
    public static readonly TextStyle Caption = Outlined(30);
    public static readonly TextStyle Tag = Outlined(25);
    public static readonly TextStyle Body = new(Font.Bold, 26, Palette.Cream);
    public static readonly TextStyle Small = new(Font.SemiBold, 22, Palette.Muted);

    private static TextStyle Outlined(float size) =>
        new(Font.ExtraBold, size, Color.White)
        {
            Outline = 0.1f,
            Drop = 0.07f,
            OutlineColor = Palette.Ink,
        };
}
