namespace Game.CommandProcessors;

/// <summary>The working data of one scheduled command.</summary>
public class CommandData(CommandInfo info)
{
    public CommandInfo Info { get; set; } = info;

    public bool Inited { get; set; }

    /// <summary>
    /// Applies the command's progress from 0 to 1, with the objects and start values that its processor captured.
    /// An instant command has none.
    /// </summary>
    public Action<float>? Step { get; set; }
}
