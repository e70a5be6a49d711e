using System.Text;

namespace Engine;

/// <summary>A file of text or of raw bytes.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public TextAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }

    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
