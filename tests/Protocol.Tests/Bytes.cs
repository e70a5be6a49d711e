/*
 * Builds frames from hex and ASCII text: Frame puts the name and its length before a body joined
 * from Entry, TypeEntry and Str pieces. It shares no code with PacketSerializer, so an encoding
 * mistake cannot hide on both sides.
 */
using System.Text;

namespace Protocol.Tests;

/// <summary>Spells out frames by hand, without the encoder under test.</summary>
internal static class Bytes
{
    public static readonly Guid Uid = new("00112233-4455-6677-8899-aabbccddeeff");

    /// <summary>The map entry of <see cref="Uid"/>.</summary>
    public static byte[] UidEntry => [.. Str("UID"), .. Hex("D8 2B 33221100 5544 7766 8899AABBCCDDEEFF")];

    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// Up to 31 characters fit a one-byte header; longer text takes 0xD9 and a length byte, so 255
    /// is the limit.
    /// </summary>
    public static byte[] Str(string text) =>
        [.. text.Length < 32 ? [(byte)(0xA0 + text.Length)] : new byte[] { 0xD9, (byte)text.Length }, .. Ascii(text)];

    public static byte[] Entry(string key, string hex) => [.. Str(key), .. Hex(hex)];

    public static byte[] TypeEntry(string name) => [.. Str("_type"), .. Str($"{name}, Protocol")];

    public static byte[] Frame(string name, params byte[] body) =>
        [(byte)name.Length, 0, 0, 0, .. Ascii(name), .. body];

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);
}
