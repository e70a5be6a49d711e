namespace Engine.UI;

/// <summary>Writes rich text, and keeps what a player wrote from being read as tags when it becomes part of one.</summary>
public static class Markup
{
    /// <summary>The word joiner, which is never drawn and has no width. No tag contains it.</summary>
    public const string Guard = "\u2060";

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>Guards the inner side of both brackets, so that the text stays literal even when it is reversed.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Guard).Replace(">", Guard + ">");
}
