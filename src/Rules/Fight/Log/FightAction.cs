using System.Globalization;

namespace Fight;

/// <summary>One entry of a fight's log, or of a board animation: what to show, and when.</summary>
public class FightAction(FightActionType type, float startTime, params object[] args)
{
    public FightActionType Type { get; } = type;

    /// <summary>Seconds from the start of the fight or animation.</summary>
    public float StartTime { get; } = startTime;

    /// <summary>The arguments that <see cref="FightActionType"/> lists for the type, in that order.</summary>
    public object[] Args { get; } = args;

    public override string ToString()
    {
        var args = string.Concat(Args.Select(arg => Convert.ToString(arg, CultureInfo.InvariantCulture) + ","));
        return FormattableString.Invariant($"{StartTime} {Type}({args})");
    }
}
