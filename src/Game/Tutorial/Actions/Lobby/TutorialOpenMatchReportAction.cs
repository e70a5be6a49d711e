namespace Game.Tutorial;

/// <summary>Opens the match report, which shows the scripted match's result.</summary>
public sealed class TutorialOpenMatchReportAction : TutorialAction
{
    [Inject]
    private MatchManager _matchManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
