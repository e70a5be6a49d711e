namespace Game.Plugins;

/// <summary>How an on-screen keyboard is to look and behave.</summary>
public sealed record KeyboardOptions(
    int KeyboardType = 0,
    bool Autocorrection = true,
    bool Multiline = false,
    bool Secure = false,
    bool Alert = false,
    string? TextPlaceholder = "",
    int PositionFromTop = 0
);
