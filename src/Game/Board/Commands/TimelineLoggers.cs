namespace Game;

/// <summary>A log entry that lists a batch of commands by player. Its text is made only when somebody reads it.</summary>
public readonly record struct TimeCommandsLogger(IReadOnlyList<CommandInfo> Commands) : ILogger
{
    public string GetLog(DateTime time) =>
        string.Concat(
            Commands
                .GroupBy(command => command.PlayerId)
                .Select(group =>
                    $"\n**** {group.Key} *******\n{string.Concat(group.Select(command => $"{command}\n"))}"
                )
        );
}

/// <summary>A log entry that lists a fight's actions. Its text is made only when somebody reads it.</summary>
public readonly record struct BattleLogger(IEnumerable<FightAction> Actions) : ILogger
{
    public string GetLog(DateTime time) => string.Concat(Actions.Select(action => $"{action}\n"));
}
