using System.Globalization;

namespace Game.CommandProcessors;

/// <summary>One command for a player's board, as the bind script builds it. The timeline may schedule it more than once.</summary>
public class CommandInfo(int playerId, CommandType type, int countArgs)
{
    public int PlayerId { get; } = playerId;

    public CommandType Type { get; } = type;

    public object?[] Args { get; } = new object?[countArgs];

    /// <summary>Seconds from the start of its batch.</summary>
    public float StartTime { get; set; }

    public float Duration { get; set; }

    /// <summary>Among commands that start together, the lower runs first.</summary>
    public int Priority { get; set; }

    /// <summary>The object that the command acts on, or -1.</summary>
    public int GetId() => Args is [int id, ..] ? id : -1;

    /// <summary>The script writes every number as a float, so ints, bytes, bools and strings are converted on first use.</summary>
    public T GetValue<T>(int index)
    {
        if (Args[index] is not T && (typeof(T) == typeof(string) || default(T) is int or byte or bool))
            Args[index] =
                Boxes.Of(Args[index], typeof(T))
                ?? Convert.ChangeType(Args[index], typeof(T), CultureInfo.InvariantCulture);

        return Args[index] is T value
            ? value
            : throw new InvalidCastException($"Argument {index} of {this} is no {typeof(T).Name}.");
    }

    public override string ToString() => $"{StartTime} {Type}({ArgsText()})";

    internal string ArgsText() => string.Concat(Args.Select(arg => $"{arg},"));
}

/// <summary>The shared boxes of the whole numbers and flags that the script's numbers turn into.</summary>
file static class Boxes
{
    /// <returns>None when the value is not a whole number in range, for the general conversion to deal with.</returns>
    public static object? Of(object? value, Type type)
    {
        if (value is not float number || number != MathF.Floor(number))
            return null;
        if (type == typeof(bool))
            return SmallBoxes.Of(number != 0);
        if (type == typeof(byte) && number is >= 0 and <= 255)
            return SmallBoxes.Of((byte)number);
        if (type == typeof(int) && number is >= SmallBoxes.SmallestInt and <= SmallBoxes.LargestInt)
            return SmallBoxes.Of((int)number);
        return null;
    }
}
