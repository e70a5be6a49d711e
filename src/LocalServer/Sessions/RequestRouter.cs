using System.Runtime.Serialization;
using Microsoft.Data.Sqlite;
using Net;
using Packet;
using Protocol.Packets;

namespace LocalServer;

/// <summary>
/// Decodes each message and hands it to the handler of its type, in one transaction: all that the request changes is
/// stored, or none of it. What fails is answered with an error; what could not be stored is followed by what the
/// server holds, since the client may have taken a price off already.
/// </summary>
internal sealed class RequestRouter(ServerContext context, AccountStore store)
{
    private readonly Dictionary<Type, Action<Session, ClientPacket>> _handlers = [];
    private readonly List<Action<Account, ClientPacket>> _afterFailure = [];

    public void OnAnonymous<T>(Action<Session, T> handler)
        where T : ClientPacket => _handlers.Add(typeof(T), (session, request) => handler(session, (T)request));

    /// <summary>Registers the handler of a request that needs a login.</summary>
    public void On<T>(Action<Account, T> handler)
        where T : ClientPacket =>
        OnAnonymous<T>(
            (session, request) =>
                handler(session.Account ?? throw new Refusal(ErrorType.NOT_AUTHORIZED_CLIENT), request)
        );

    /// <summary>Registers a request that needs a login, and whose answer is the same for everybody.</summary>
    public void Answer<T>(Func<T, ServerPacket> answer)
        where T : ClientPacket => On<T>((account, request) => account.Send(answer(request)));

    /// <summary>Tells a client what the server holds after a request of its own failed and changed nothing.</summary>
    public void AfterFailure(Action<Account, ClientPacket> tell) => _afterFailure.Add(tell);

    public void Route(Session session, byte[] message)
    {
        if (Decode(message) is not { } request)
        {
            context.Log(ServerLogLevel.Warning, $"Closing a connection that sent {message.Length} unreadable bytes");
            session.Send(new ErrorPacket(ErrorType.INVALID_PACKET));
            session.Close();
        }
        else if (Handle(session, request) is { } error)
        {
            session.Send(new ErrorPacket(error) { ClientPacketUID = request.UID });
            if (error is ErrorType.STORAGE_FAILED or ErrorType.UNKNOWN && session.Account is { } account)
                _afterFailure.ForEach(tell => tell(account, request));
        }
    }

    private static ClientPacket? Decode(byte[] message)
    {
        try
        {
            return message.Length > Session.MaxMessageSize
                ? null
                : PacketSerializer.UnpackWithError(message) as ClientPacket;
        }
        catch (SerializationException)
        {
            return null;
        }
    }

    private ErrorType? Handle(Session session, ClientPacket request)
    {
        try
        {
            var unknown = session.Account is null ? ErrorType.NOT_AUTHORIZED_CLIENT : ErrorType.UNHANDLED_PACKET;
            var handler = _handlers.GetValueOrDefault(request.GetType()) ?? throw new Refusal(unknown);
            store.Atomically(() => handler(session, request));
            return null;
        }
        catch (Refusal refusal)
        {
            context.Log(ServerLogLevel.Warning, $"Refused {request.GetType()}: {refusal.Code}");
            return refusal.Code;
        }
        catch (SqliteException failure)
        {
            context.Log(ServerLogLevel.Error, StorageFailed(request, failure));
            return ErrorType.STORAGE_FAILED;
        }
        catch (Exception failure)
        {
            context.Log(ServerLogLevel.Error, $"{request.GetType()} failed: {failure}");
            return ErrorType.UNKNOWN;
        }
    }

    /// <summary>One line that says what failed and where, since the stack of a damaged file tells the player nothing.</summary>
    private string StorageFailed(ClientPacket request, SqliteException failure)
    {
        string where = context.DataDirectory is { } folder
            ? $"The database in {Path.GetFullPath(folder)}"
            : "The database in memory";
        return $"{where} failed while answering {request.GetType().Name}: {failure.Message} "
            + "If it stays so, quit, and the next start checks the files and says which one is damaged.";
    }
}
