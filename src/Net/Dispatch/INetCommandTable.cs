namespace Net;

/// <summary>The game's commands for the server's packets.</summary>
public interface INetCommandTable
{
    void Register(NetListener listener);
}
