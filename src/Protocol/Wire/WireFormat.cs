namespace Protocol.Wire;

/// <summary>The constants that the writer and the reader of bodies share.</summary>
internal static class WireFormat
{
    public const string kTypeKey = "_type";
    public const sbyte kDateTimeExtension = 40;
    public const sbyte kGuidExtension = 43;
    public const int kExtensionSize = 16;
}
