namespace Game.CommandProcessors;

/// <summary>
/// The working data of one scheduled command: what its processor found when the command began, for the steps that follow. A
/// battle begins commands by the hundred, so they keep their values here rather than in closures, and the data is used again.
/// </summary>
public class CommandData(CommandInfo info)
{
    public CommandInfo Info { get; set; } = info;

    public bool Inited { get; set; }

    /// <summary>The object that the command moves, turns or animates.</summary>
    public ObjectModel? Unit
    {
        get;
        set => Hold(ref field, value);
    }

    /// <summary>The object that the unit follows or flies at; none when the command has nothing left to do.</summary>
    public ObjectModel? Target
    {
        get;
        set => Hold(ref field, value);
    }

    /// <summary>Where the command starts from: a position, or in X and Y the values that a bar or an angle starts at.</summary>
    public Vector3 Start { get; set; }

    /// <summary>Where the command ends, in the same terms as <see cref="Start"/>.</summary>
    public Vector3 End { get; set; }

    /// <summary>How high a path rises above the straight line.</summary>
    public float Height { get; set; }

    /// <summary>Something else that a processor keeps, such as a material.</summary>
    public object? Value { get; set; }

    /// <summary>For the few commands of a battle that need more than these fields: applies their progress from 0 to 1.</summary>
    public Action<float>? Step { get; set; }

    /// <summary>Makes it the data of another command, which has not begun.</summary>
    public void Reset(CommandInfo info)
    {
        (Info, Inited, Unit, Target, Value, Step) = (info, false, null, null, null, null);
        (Start, End, Height) = (default, default, 0);
    }

    /// <summary>Lets go of the objects, once the command has ended or has been dropped.</summary>
    public void Release() => (Unit, Target, Step) = (null, null, null);

    private static void Hold(ref ObjectModel? field, ObjectModel? value)
    {
        if (field == value)
            return;
        if (field is not null)
            field.Holds--;
        if (value is not null)
            value.Holds++;
        field = value;
    }
}
