namespace Engine;

/// <summary>The kinds of system that the client tells apart.</summary>
public enum RuntimePlatform
{
    Other,
    Windows,
    MacOS,
    Linux,
    Android,
    IOS,
    Web,
}
