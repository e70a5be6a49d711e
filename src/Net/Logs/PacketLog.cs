namespace Net.Logs;

/// <summary>A packet in the packet log: its short key, its masked record, and when and which way it went.</summary>
public readonly record struct PacketLog(string key, object value, DateTime time, PacketLogIO io);
