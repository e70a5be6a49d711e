namespace Protocol.Types;

/// <summary>Where an account signs in.</summary>
public enum Platform : byte
{
    Developer = 0,
    Facebook = 3,
    Android = 5,
    IOS = 7,
}
