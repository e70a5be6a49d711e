using System.Text;

namespace Game.Logics;

/// <summary>Compares the local copy of the match with every snapshot of the server, and fetches the match afresh if they differ.</summary>
public class SnapshotValidationLogic : GameLogic
{
    [Inject]
    private MatchManager _matchManager;

    public override void Initialize() => _matchManager.MATCH_RECIEVED.Subscribe(WhileRunning, OnMatchReceived);

    /// <summary>Whether the local copy may go on. A replayed recording reports a difference and plays on.</summary>
    public static bool Validate(MatchSnapshot source, MatchSnapshot target)
    {
        var report = new StringBuilder();
        ObjectHelper.Validate(source, target, report, ObjectHelper.RootPath);
        if (report.Length > 0)
            Log.Warning(Defines.SANDBOX ? Channel.Exceptions : Channel.Multiplayer, $"Snapshot Sync out \n{report}");
        return report.Length == 0 || Defines.OFFLINE_MODE;
    }

    private void OnMatchReceived(MatchSnapshot snapshot)
    {
        // First the queued actions and the round's end are applied, which may itself start a resynchronization.
        GameManager.SnapshotValidate(snapshot);
        if (Initialized && !Validate(_matchManager.Match, snapshot))
            GameManager.SwitchToReconnectState();
    }
}
