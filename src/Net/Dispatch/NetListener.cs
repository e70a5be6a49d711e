namespace Net;

/// <summary>The game's commands for the server's packets.</summary>
public interface INetCommandTable
{
    void Register(NetListener listener);
}

/// <summary>The dispatcher of every server packet that is not an error reply.</summary>
public class NetListener : NetHandler
{
    [Inject]
    private INetCommandTable? _table;

    public override void Initialize()
    {
        base.Initialize();
        _table?.Register(this);
    }
}
