namespace Game.Tutorial;

/// <summary>Fails when the own player has no unit on the board or in the reserve.</summary>
public sealed class GuideCheckOnAvailableFiguresAction : GuideAction
{
    [Inject]
    private MatchManager _matchManager;

    public override bool Do() => throw new NotImplementedException();
}
