/*
 * Turns some of a server's frames into damaged ones and counts what it did. Apply splits a frame
 * into its name and body, rolls against the share, then tries the kinds of mutation in random
 * order until one suits the body. Except for a plain cut, the body is parsed into tokens, its
 * values are collected as slots, one fitting slot is changed in the tree, and the tree is written
 * back behind the untouched name. One random stream feeds all of these choices, so an added,
 * removed or reordered draw changes every later mutant of a seed.
 */
using System.Buffers.Binary;
using System.Text;

namespace Journeys.Hostile;

/// <summary>What a hostile server does to one packet.</summary>
public enum Mutation
{
    /// <summary>The frame ends within the body, so that only its first members can be read.</summary>
    CutBody,
    /// <summary>
    /// Drops a map entry whole, key and value; array items are not eligible.
    /// </summary>
    MissingMember,
    Null,
    OutOfRange,
    UnknownId,
    ExtremeTime,
    HugeArray,
    /// <summary>
    /// Fits every slot, so it is the fallback for any body that has a value in a map or an array.
    /// </summary>
    SwappedType,
}

/// <summary>
/// Changes real frames of the server on their way to the game, each one by a single mutation chosen by its seed: the
/// same seed and the same frames give the same mutants.
/// </summary>
public sealed class Mutator(int seed, double share)
{
    private const int HugeCount = 3000;

    /// <summary>
    /// Some of these lie just past a narrower type: 256 is one more than a byte holds, 65536 one
    /// more than a ushort.
    /// </summary>
    private static readonly long[] OutOfRangeNumbers =
    [
        -1,
        -1000,
        int.MinValue,
        int.MaxValue,
        256,
        65536,
        long.MaxValue,
        long.MinValue,
    ];

    private static readonly double[] OutOfRangeReals =
    [
        double.NaN,
        double.PositiveInfinity,
        double.NegativeInfinity,
        -1,
        1e300,
    ];

    private static readonly long[] UnknownIds = [-7, 0, 99_999, int.MaxValue];

    private static readonly long[] ExtremeTicks =
    [
        DateTime.MinValue.Ticks,
        DateTime.MaxValue.Ticks,
        long.MaxValue,
        long.MinValue,
        -1,
    ];

    private readonly Random _random = new(seed);

    /// <summary>
    /// Counts frames passed while mutation is off too, so it is not the base that the share applies
    /// to.
    /// </summary>
    public int Frames { get; private set; }
    public int Mutated { get; private set; }
    public Dictionary<Mutation, int> ByKind { get; } = [];
    /// <summary>
    /// Mutated frames by the packet name in their header; untouched frames add nothing.
    /// </summary>
    public Dictionary<string, int> ByPacket { get; } = [];

    /// <summary>Turns mutation off and on, as for the clean start that checks what the game has kept.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>The frame as the game gets it: the same one, or a mutant.</summary>
    public byte[] Apply(byte[] frame)
    {
        Frames++;
        // A frame is a four-byte little-endian name length, the name in UTF-8, then the body.
        int nameLength = BinaryPrimitives.ReadInt32LittleEndian(frame);
        string name = Encoding.UTF8.GetString(frame, 4, nameLength);
        // While off, the short circuit skips the draw, so those frames do not shift the random
        // sequence. NextDouble is below 1, so a share of 0 changes nothing and a share of 1 tries
        // every frame.
        if (!IsOn || _random.NextDouble() >= share)
            return frame;

        int bodyStart = 4 + nameLength;
        // Shuffled from the order of declaration, so a new or moved enum member changes the
        // mutants of a given seed.
        var kinds = Enum.GetValues<Mutation>().OrderBy(_ => _random.Next()).ToArray();
        foreach (var kind in kinds)
        {
            if (Mutate(frame.AsMemory(bodyStart), kind) is not { } body)
                continue;

            Mutated++;
            ByKind[kind] = ByKind.GetValueOrDefault(kind) + 1;
            ByPacket[name] = ByPacket.GetValueOrDefault(name) + 1;
            return [.. frame.AsSpan(0, bodyStart), .. body];
        }
        // Reached when no kind fits, as with a one-byte body holding an empty map. Returning the
        // same array matters: HostileRun compares references to tell a mutant from an untouched
        // frame.
        return frame;
    }

    /// <summary>
    /// Gives the changed body, or null when this kind finds nothing to act on, which sends Apply to
    /// the next kind.
    /// </summary>
    private byte[]? Mutate(ReadOnlyMemory<byte> body, Mutation kind)
    {
        // Keeps at least one byte and loses at least one: a body of 10 bytes is cut to between 1
        // and 9.
        if (kind == Mutation.CutBody)
            return body.Length < 2 ? null : body[.._random.Next(1, body.Length)].ToArray();

        var root = Token.Read(body);
        var slots = new List<Slot>();
        Collect(root, key: "", slots);
        var fitting = slots.Where(slot => Fits(slot, kind)).ToList();
        if (fitting.Count == 0)
            return null;

        var chosen = fitting[_random.Next(fitting.Count)];
        // Slot indexes go stale once an entry is removed, which is harmless only because one slot
        // is used per tree. The cast relies on Fits accepting this kind for map owners alone.
        if (kind == Mutation.MissingMember)
            ((Map)chosen.Owner).Entries.RemoveAt(chosen.Index);
        else
            chosen.Set(Replacement(chosen, kind));
        return root.ToBytes();
    }

    /// <summary>
    /// Decides which slots a kind may change. Replacement and the removal in Mutate cast on the
    /// strength of it, so the three must be changed together.
    /// </summary>
    private static bool Fits(Slot slot, Mutation kind) =>
        kind switch
        {
            Mutation.MissingMember => slot.Owner is Map,
            Mutation.Null => slot.Value is Text or Sequence or Map or Extension,
            Mutation.OutOfRange => slot.Value is Number or Real,
            Mutation.UnknownId => slot.Value is Number && IsId(slot.Key),
            Mutation.ExtremeTime => slot.Value is Extension { Type: 40 }
                || slot.Value is Number && slot.Key.Contains("Time", StringComparison.OrdinalIgnoreCase),
            Mutation.HugeArray => slot.Value is Sequence,
            Mutation.SwappedType => true,
            _ => false,
        };

    /// <summary>
    /// Matches by ending, whatever the case, so "ClanId" and "ids" pass, but so does "Paid". The
    /// four whole names must match exactly.
    /// </summary>
    private static bool IsId(string key) =>
        key.EndsWith("id", StringComparison.OrdinalIgnoreCase)
        || key.EndsWith("ids", StringComparison.OrdinalIgnoreCase)
        || key is "Cards" or "FigurePool" or "Figure" or "Items";

    /// <summary>
    /// The guarded arms must stay above the general arm of the same kind, or a real or an extension
    /// would be replaced by a plain number.
    /// </summary>
    private Token Replacement(Slot slot, Mutation kind) =>
        kind switch
        {
            Mutation.Null => new Nil(),
            Mutation.OutOfRange when slot.Value is Real => new Real(Pick(OutOfRangeReals)),
            Mutation.OutOfRange => new Number(Pick(OutOfRangeNumbers)),
            Mutation.UnknownId => new Number(Pick(UnknownIds)),
            Mutation.ExtremeTime when slot.Value is Extension time => ExtremeTime(time),
            Mutation.ExtremeTime => new Number(Pick(ExtremeTicks)),
            Mutation.HugeArray => Huge((Sequence)slot.Value),
            _ => Swapped(slot.Value),
        };

    private Extension ExtremeTime(Extension time)
    {
        // Works on a copy and keeps the first byte; the ticks go into the eight bytes after it,
        // hence the minimum of nine.
        var data = (byte[])time.Data.Clone();
        if (data.Length >= 9)
            BinaryPrimitives.WriteInt64BigEndian(data.AsSpan(1), Pick(ExtremeTicks));
        return time with { Data = data };
    }

    private Sequence Huge(Sequence array)
    {
        var items = new List<Token>(HugeCount);
        // Repeats the array's own items so that each element still has a believable shape; an
        // empty array gets the numbers 0 to 2999. Repeated items are the same token objects, which
        // is fine as the tree is only written afterwards.
        for (int i = 0; i < HugeCount; i++)
            items.Add(array.Items.Count == 0 ? new Number(i) : array.Items[_random.Next(array.Items.Count)]);
        return new Sequence(items);
    }

    private Token Swapped(Token value)
    {
        Token[] others =
        [
            new Text("swapped"),
            new Number(7),
            new Flag(true),
            new Real(0.5),
            new Map([]),
            new Sequence([new Number(1)]),
        ];
        // Leaves out the candidate of the value's own type: a number has five left to draw from,
        // while a Nil, Bytes or Extension has all six.
        var different = others.Where(other => other.GetType() != value.GetType()).ToArray();
        return different[_random.Next(different.Length)];
    }

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    /// <summary>Every value of the tree but the type keys that choose a record's kind, which the game must be able to read.</summary>
    private static void Collect(Token token, string key, List<Slot> slots)
    {
        switch (token)
        {
            case Map map:
                for (int i = 0; i < map.Entries.Count; i++)
                {
                    var (entryKey, value) = map.Entries[i];
                    string name = entryKey is Text text ? text.Value : "";
                    if (name == "_type")
                        continue;
                    slots.Add(new Slot(map, i, name, value));
                    // Containers are slots themselves and are also searched.
                    // {"Cards":[5,{"Level":2}]} gives four slots: the array, 5 and the inner map
                    // under "Cards", and 2 under "Level".
                    Collect(value, name, slots);
                }
                break;
            case Sequence array:
                for (int i = 0; i < array.Items.Count; i++)
                {
                    // Items carry the name of the member holding the array, so that the numbers
                    // within "Ids" count as ids.
                    slots.Add(new Slot(array, i, key, array.Items[i]));
                    Collect(array.Items[i], key, slots);
                }
                break;
        }
    }

    /// <summary>A value in its map or array, with the name of the member that holds it.</summary>
    private sealed record Slot(Token Owner, int Index, string Key, Token Value)
    {
        /// <summary>
        /// Changes the owner's list in place, so the root sees it without being rebuilt; a map
        /// entry keeps its key.
        /// </summary>
        public void Set(Token value)
        {
            if (Owner is Map map)
                map.Entries[Index] = (map.Entries[Index].Key, value);
            else
                ((Sequence)Owner).Items[Index] = value;
        }
    }
}
