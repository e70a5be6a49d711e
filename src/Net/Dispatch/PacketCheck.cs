using System.Runtime.CompilerServices;

namespace Net;

/// <summary>
/// What a handler finds wrong with a server packet before it changes anything: the first member that is missing or holds
/// a value that the game cannot take. Checks chain, and after the first fault the others are skipped. Members are named
/// by the expression that reads them, so <c>Has(packet.Cards)</c> names "Cards".
/// </summary>
public sealed class PacketCheck
{
    /// <summary>The first date, as a "never" or "long ago", is a date like any other; the last ones leave no room.</summary>
    private static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1);

    private string _path = "";

    /// <summary>The member at fault and why, or null while the packet is sound.</summary>
    public string? Fault { get; private set; }

    public bool IsSound => Fault is null;

    public PacketCheck Has(object? value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        That(value is not null, member, "is missing");

    public PacketCheck Within(
        long value,
        long min,
        long max,
        [CallerArgumentExpression(nameof(value))] string member = ""
    ) => That(value >= min && value <= max, member, $"is {value}, outside {min} to {max}");

    public PacketCheck NotNegative(long value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        That(value >= 0, member, $"is {value}");

    public PacketCheck Finite(double value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        That(double.IsFinite(value), member, $"is {value}");

    public PacketCheck Defined<TEnum>(TEnum value, [CallerArgumentExpression(nameof(value))] string member = "")
        where TEnum : struct, Enum => That(Enum.IsDefined(value), member, $"is {value}, which is not defined");

    /// <summary>A moment that leaves a year of room for the spans that the game adds to it.</summary>
    public PacketCheck Moment(DateTime value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        That(value < Latest, member, $"is {value:O}, out of range");

    /// <summary>A moment counted in 100-nanosecond ticks, with the room of <see cref="Moment"/>.</summary>
    public PacketCheck Ticks(long value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        That(value >= 0 && value < Latest.Ticks, member, $"is {value} ticks, out of range");

    /// <summary>A value that the game's tables know, such as a figure's id.</summary>
    public PacketCheck Known<T>(
        T value,
        Func<T, bool> isKnown,
        [CallerArgumentExpression(nameof(value))] string member = ""
    ) => IsSound && !isKnown(value) ? That(false, member, $"is {value}, which is unknown") : this;

    /// <summary>A list that is there, with each element checked in turn; a fault names the element's index.</summary>
    public PacketCheck Each<T>(
        IReadOnlyList<T>? items,
        Action<PacketCheck, T> check,
        [CallerArgumentExpression(nameof(items))] string member = ""
    )
    {
        if (items is null || !IsSound)
            return Has(items, member);

        string outer = _path;
        for (int i = 0; i < items.Count && IsSound; i++)
        {
            _path = $"{outer}{Name(member)}[{i}].";
            if (items[i] is null)
                Fault = $"{outer}{Name(member)}[{i}] is missing";
            else
                check(this, items[i]);
        }
        _path = outer;
        return this;
    }

    /// <summary>A list that may be missing; the elements that are there are checked.</summary>
    public PacketCheck EachIfAny<T>(
        IReadOnlyList<T>? items,
        Action<PacketCheck, T> check,
        [CallerArgumentExpression(nameof(items))] string member = ""
    ) => items is null ? this : Each(items, check, member);

    /// <summary>A record that is there, with its members checked.</summary>
    public PacketCheck With<T>(
        T? value,
        Action<PacketCheck, T> check,
        [CallerArgumentExpression(nameof(value))] string member = ""
    )
        where T : class
    {
        if (value is null || !IsSound)
            return Has(value, member);

        string outer = _path;
        _path = $"{outer}{Name(member)}.";
        check(this, value);
        _path = outer;
        return this;
    }

    /// <summary>A record that may be missing; when it is there, its members are checked.</summary>
    public PacketCheck WithIfAny<T>(
        T? value,
        Action<PacketCheck, T> check,
        [CallerArgumentExpression(nameof(value))] string member = ""
    )
        where T : class => value is null ? this : With(value, check, member);

    public PacketCheck That(bool condition, string member, string problem = "is not allowed")
    {
        if (IsSound && !condition)
            Fault = $"{_path}{Name(member)} {problem}";
        return this;
    }

    /// <summary>The member's own name: "packet.Player.Name" and "player.Name" both read "Name" under their path.</summary>
    private static string Name(string expression)
    {
        int dot = expression.IndexOf('.');
        return dot < 0 || expression.StartsWith('"') ? expression : expression[(dot + 1)..];
    }
}
