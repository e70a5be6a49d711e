namespace Game.Tutorial;

/// <summary>The forced guide steps by their campaign position: mission × 1000 + round.</summary>
public sealed class GuideFactory
{
    private readonly Dictionary<int, Type> _stepsMap = new()
    {
        [1002] = typeof(GuideLockUnlockFigureStep),
        [1003] = typeof(GuideInfoFigureStep),
        [2003] = typeof(GuideEnemyLocationStep),
    };

    public static int GetKey(byte missionId, int round) => throw new NotImplementedException();

    /// <summary>The forced step of a match's position, or none.</summary>
    public Type? GetTypeStep(MatchSnapshot info) => throw new NotImplementedException();
}
