/*
 * Forwards clipboard reads and writes to whichever Device is current at the moment of the call.
 */
namespace Engine;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Device.Current.ClipboardText;
        set => Device.Current.ClipboardText = value;
    }
}
