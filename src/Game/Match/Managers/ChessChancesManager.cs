namespace Game.Managers;

/// <summary>How likely each figure is to appear on a card of the own market.</summary>
public class ChessChancesManager : Manager
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    /// <returns>Percent to one decimal, for every figure that can be bought.</returns>
    public Dictionary<int, float> EvaluateChances(int playerLevel) =>
        _matchModeManager
            .Rules.GetChances(_matchManager.Match.Players, _matchManager.OwnPlayer, playerLevel)
            .ToDictionary(chance => chance.Key, chance => (float)Math.Round(chance.Value, 1, MidpointRounding.ToEven));
}
