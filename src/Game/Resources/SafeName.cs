namespace Game;

/// <summary>Guards the names from the server that become part of a file name.</summary>
internal static class SafeName
{
    public static bool IsValid(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains("..") && !name.AsSpan().ContainsAny("/\\:\0");
}
