namespace Packet;

/// <summary>Marks a packet that is encoded <i>with</i> type information: each of its records names its type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SerializationOptionNoneAttribute : Attribute;

/// <summary>Marks a credential, which is masked wherever its packet is logged or shown.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecretAttribute : Attribute;

/// <summary>Marks a field whose default would mislead, so that a damaged packet is not recovered without it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EssentialAttribute : Attribute;
