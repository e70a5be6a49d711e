using Protocol.Packets.Match;

namespace Game;

/// <summary>The base of the scene controller's parts: the match, and the view model that the controller holds.</summary>
public abstract class BoardPart(GameManager board)
{
    [Inject]
    private MatchManager _matchManager;

    protected GameManager Board => board;

    protected GameModel Model => board.Model;

    protected MatchManager MatchManager => _matchManager;

    protected MatchSnapshot Match => _matchManager.Match;
}
