using System.Runtime.Serialization;

namespace Game.Tutorial;

/// <summary>
/// An action that breaks the whole tutorial off when the connection closes or fails while it runs. What it hears ends with
/// its disposal.
/// </summary>
public class TutorialDetectDisconnectAction : TutorialAction
{
    [Inject]
    private NetConnection _netConnection;

    public override bool Do()
    {
        _netConnection.ERROR.Subscribe(WhileRunning, OnError);
        _netConnection.CLOSE.Subscribe(WhileRunning, OnClose);
        return base.Do();
    }

    private void OnClose(bool ignoreOnClose) => _tutorialManager.Break();

    /// <summary>A packet that failed to decode leaves the connection standing.</summary>
    private void OnError(Exception error)
    {
        if (error is not SerializationException)
            _tutorialManager.Break();
    }
}
