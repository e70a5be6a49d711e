namespace Engine;

/// <summary>The keys that the game or a text field reacts to. Printable characters arrive as text.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The modifier keys held with a keystroke.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key where that takes its place.</summary>
    Control = 2,
}

internal readonly record struct Keystroke(Key Key, KeyModifiers Modifiers = KeyModifiers.None, string Text = "");
