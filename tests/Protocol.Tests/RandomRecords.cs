/*
 * Builds packets by reflection for tests that need many different contents. Record creates an
 * object and fills its fields through Value, which calls Record, ArrayOf and DictionaryOf for
 * nested types, so a whole tree is filled. All choices draw on one Random in sequence, so an added
 * or moved draw changes everything generated after it.
 */
using System.Collections;
using Net;
using Packet;
using WirePacket = Packet.Packet;

namespace Protocol.Tests;

/// <summary>Fills packets of any type with arbitrary contents.</summary>
internal sealed class RandomRecords(int seed)
{
    /// <summary>
    /// The same seed repeats the choices, except for GUIDs, which come from Guid.NewGuid.
    /// </summary>
    private readonly Random _random = new(seed);

    public WirePacket Packet(Type type) => (WirePacket)Record(type);

    public WirePacket AnyPacket() => Packet(Pick(PacketSerializer.PacketTypes));

    private object Record(Type type)
    {
        // An abstract type is replaced by a subclass from the assembly of ClientPacket; with none
        // there, Pick fails on an empty list.
        if (type.IsAbstract)
            type = Pick([.. typeof(ClientPacket).Assembly.GetTypes().Where(kind => kind.IsSubclassOf(type))]);

        var record = Activator.CreateInstance(type)!;
        // Covers public instance fields, inherited ones included. The record stays boxed as
        // object, so this also fills structs.
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            field.SetValue(record, Value(field.FieldType));
        return record;
    }

    /// <summary>
    /// The order of the cases matters: an enum has the type code of its underlying integer, so it
    /// must be caught before the numbers. References are null one time in eight. Shifting integers
    /// right by a random count spreads them over all magnitudes, so short wire forms occur as well
    /// as long ones.
    /// </summary>
    private object? Value(Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when !type.IsValueType && _random.Next(8) == 0 => null,
            _ when type.IsEnum => Pick([.. Enum.GetValues(type).Cast<object>()]),
            TypeCode.Boolean => _random.Next(2) == 0,
            TypeCode.Byte => (byte)_random.Next(256),
            TypeCode.Int32 => _random.Next(int.MinValue, int.MaxValue) >> _random.Next(32),
            TypeCode.Int64 => _random.NextInt64(long.MinValue, long.MaxValue) >> _random.Next(64),
            TypeCode.Single => _random.NextSingle() * 1000 - 500,
            TypeCode.Double => _random.NextDouble() * 1000 - 500,
            TypeCode.String => Text(),
            TypeCode.DateTime => new DateTime(
                _random.NextInt64(DateTime.MaxValue.Ticks),
                (DateTimeKind)_random.Next(3)
            ),
            _ when type == typeof(Guid) => Guid.NewGuid(),
            _ when type.GetElementType() is { } element => ArrayOf(element),
            _ when type.IsGenericType => DictionaryOf(type),
            _ => Record(type),
        };

    /// <summary>
    /// Lengths from 0 to 39 cross the 31-byte limit of the shortest string header, and the last
    /// letters take two or three bytes in UTF-8.
    /// </summary>
    private string Text() => _random.GetString("abcXYZ 09_äя界", _random.Next(40));

    private Array ArrayOf(Type element)
    {
        var array = Array.CreateInstance(element, _random.Next(4));
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Value(element), i);
        return array;
    }

    private IDictionary DictionaryOf(Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Assigning by key lets a repeated text overwrite its entry, where Add would throw, so
        // there may be fewer entries than draws.
        for (var count = _random.Next(4); count > 0; count--)
            dictionary[Text()] = Value(type.GenericTypeArguments[1]);
        return dictionary;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
