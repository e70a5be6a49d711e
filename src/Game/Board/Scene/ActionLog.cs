using System.Text;
using Protocol.Packets.Match;

namespace Game;

/// <summary>Keeps the players' action logs in step with the server's, and fetches the match afresh when they part.</summary>
public sealed class ActionLog(GameManager board) : BoardPart(board)
{
    [Inject]
    private GameStateManager _gameStateManager;

    /// <summary>Numbers an own action and queues it. Only the replay applies it to the match and sends it.</summary>
    public void AddServerCommand(MatchAction serverAction)
    {
        serverAction.Step = Model.OwnPlayer.ProcessedServerActions.Count + 1;
        Board.OWN_PLAYER_ACTION_ADDED.Invoke(serverAction);
        Model.OwnPlayer.Accept(serverAction);
    }

    /// <summary>Takes the server's echo of one player's actions: new steps are queued, known ones must match the log.</summary>
    public void Parse(ActionsInfo info)
    {
        // The snapshot that is on its way already contains these actions.
        if (!MatchManager.HasMatch || _gameStateManager.Current == GameState.ReconnectMatch)
            return;

        if (info.Round != Match.Round)
        {
            Desynchronize($"Detect out of sync round in actions, current {Match.Round}, server {info.Round}");
            return;
        }

        if (!Model.PlayersMap.TryGetValue(info.PlayerId, out var player))
        {
            Desynchronize($"Detect out of sync in actions, unknown player {info.PlayerId}");
            return;
        }

        if (TakeEchoes(player, info.Actions) is { } mismatch)
            Desynchronize(mismatch);

        Board.SERVER_ACTIONS_RECEIVED.Invoke(info);
    }

    /// <summary>Fetches the match afresh. A recorded match that is replayed offline cannot be fetched, and plays on.</summary>
    public void SwitchToReconnectState()
    {
        if (!Defines.OFFLINE_MODE)
            _gameStateManager.SwitchToState(GameState.GetReconnectMatchState(false));
    }

    private void Desynchronize(string reason)
    {
        Log.Warning(Channel.Multiplayer, reason);
        SwitchToReconnectState();
    }

    /// <returns>Why the actions do not fit the player's log, or null when they do.</returns>
    private string? TakeEchoes(GamePlayerModel player, MatchAction[] actions)
    {
        foreach (var action in actions)
        {
            if (TakeEcho(player, action) is { } mismatch)
                return mismatch;
            player.ConfirmedStep = Math.Max(player.ConfirmedStep, action.Step);
        }

        // Merges come with their purchase. One that reached the server after the preparation merges only within the reserve.
        var next = player.ProcessedServerActions.ElementAtOrDefault(player.ConfirmedStep);
        return next?.Type is ActionType.RemoveForMerge or ActionType.Merge
            ? $"Detect out of sync in actions, the server made no merge at step {next.Step}"
            : null;
    }

    /// <returns>Why the action does not fit the player's log, or null when it does.</returns>
    private string? TakeEcho(GamePlayerModel player, MatchAction action)
    {
        var (step, last) = (action.Step, player.ProcessedServerActions.Count);
        if (step < 1 || step > last + 1)
            return $"Detect out of sync in actions, last step {last}, action.Step {step} {action}";

        if (step == last + 1)
        {
            player.Accept(action);
            Match.Players[player.Index].LastStep = step;
            return null;
        }

        var report = new StringBuilder();
        ObjectHelper.Validate(player.ProcessedServerActions[step - 1], action, report, ObjectHelper.RootPath);
        if (report.Length > 0)
            return $"{action.Type}[{step}] playerId {player.PlayerId} Sync out \n{report}\nAction step {step}";

        if (step < last)
            Log.Info(Channel.Multiplayer, $"Skip old action, last step {last}, action.Step {step} {action.Type}");
        return null;
    }
}
