namespace Game.CommandProcessors;

/// <summary>Ends a board's fight: the loser's health and everybody's places change here.</summary>
public class TeamWinProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.TeamWin(data.Info.PlayerId, data.Info.GetValue<byte>(0), data.Info.GetValue<int>(1));
}

/// <summary>Announces a fight's result once it has been played out.</summary>
public class BattleResultProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.BattleResult(data.Info.PlayerId, data.Info.GetValue<byte>(0), data.Info.GetValue<int>(1));
}

/// <summary>Marks a player as done with the battle.</summary>
public class NotInBattleProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.PlayerEndBattle(data.Info.PlayerId);
}

/// <summary>Finishes everything that a fight scheduled before this command.</summary>
public class CompleteCommandsBeforeTimeProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.CompleteCommandsBeforeCurrentCommand(data.Info.PlayerId);
}
