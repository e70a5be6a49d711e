namespace Net;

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
