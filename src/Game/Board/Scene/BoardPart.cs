using Protocol.Packets.Match;

namespace Game;

/// <summary>
/// The base of the scene controller's parts: the match, the view model that the controller holds, and the services that
/// the parts share.
/// </summary>
public abstract class BoardPart(GameManager board)
{
    [Inject]
    private MatchManager _matchManager;

    /// <summary>The match scene's root: its materials and the location slots.</summary>
    [Inject]
    protected GameComponent _gameComponent;

    [Inject]
    protected GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    protected IAudioManager _audioManager;

    protected GameManager Board => board;

    protected GameModel Model => board.Model;

    protected MatchManager MatchManager => _matchManager;

    protected MatchSnapshot Match => _matchManager.Match;
}
