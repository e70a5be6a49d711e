namespace Net;

/// <summary>Whether a packet's body names the type of each record in it.</summary>
public enum EncodingOption
{
    WithoutTypeInformation,
    WithTypeInformation,
}
