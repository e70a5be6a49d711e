using System.Net;
using LocalServer;
using LocalServer.Web;
using Net;
using Packet;
using Protocol.Packets;

namespace Journeys.Driver;

/// <summary>
/// The network between the game and the server: real frames and HTTP answers, without sockets or threads. A test can watch
/// it, cut it, freeze it and tamper with what passes.
/// </summary>
public sealed class Wire(GameServer server) : HttpMessageHandler, ISocketFactory
{
    private readonly List<Uri> _fetched = [];
    private WireSocket? _socket;

    /// <summary>While set, new connections and web requests fail. <see cref="Cut"/> ends the open connection.</summary>
    public bool IsDown { get; set; }

    /// <summary>While set, the connection stays open but nothing passes, in either direction.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>While set, nothing passes either, but the pongs still come: the connection is half open.</summary>
    public bool IsStalled { get; set; }

    /// <summary>With this source of chance, new connections delay what they carry, and split and join the server's frames.</summary>
    public Random? Roughness { get; set; }

    /// <summary>Sees each request on its way; what it returns goes on, and null swallows it.</summary>
    public Func<ClientPacket, ClientPacket?> OnRequest { get; set; } = request => request;

    /// <summary>Sees each server packet on its way; what it returns goes on, and null swallows it.</summary>
    public Func<ServerPacket, ServerPacket?> OnReply { get; set; } = reply => reply;

    /// <summary>Sees each server frame as the game will get it, name and body, after <see cref="OnReply"/>.</summary>
    public Func<byte[], byte[]> OnReplyFrame { get; set; } = frame => frame;

    /// <summary>Gives the body with which a web request is answered instead of the server, or null to let it pass.</summary>
    public Func<Uri, string?> AnswersInstead { get; set; } = _ => null;

    /// <summary>Says which web requests fail although the server is up.</summary>
    public Predicate<Uri> FailsToFetch { get; set; } = _ => false;

    /// <summary>
    /// The time that the server has spent on the requests that passed, all of it on the thread that sent them: the server
    /// that the game brings answers on threads of its own, so a frame that sends a request does not wait for this.
    /// </summary>
    public TimeSpan ServerTime { get; internal set; }

    public List<ClientPacket> Requests { get; } = [];
    public List<ServerPacket> Replies { get; } = [];

    /// <summary>The addresses of all GET requests.</summary>
    public Uri[] Fetched
    {
        get
        {
            lock (_fetched)
                return [.. _fetched];
        }
    }

    public ISocket Create() => _socket = new WireSocket(this, server);

    public void Cut() => _socket?.Fail("The connection was cut");

    /// <summary>Delivers a packet as if the server had sent it.</summary>
    public void Push(ServerPacket packet) => _socket?.Deliver(packet);

    /// <summary>Sends a request as if the game had, such as one that was swallowed earlier.</summary>
    public void Pass(ClientPacket request) => _socket?.Send(PacketSerializer.Pack(request));

    /// <summary>Answers the next request of a type with an error, and keeps it from the server.</summary>
    public void RefuseNext<TRequest>(ErrorType error)
        where TRequest : ClientPacket
    {
        var usual = OnRequest;
        OnRequest = request =>
        {
            if (request is not TRequest)
                return usual(request);

            OnRequest = usual;
            Push(new ErrorPacket(error) { ClientPacketUID = request.UID });
            return null;
        };
    }

    public void ClearRecords()
    {
        Requests.Clear();
        Replies.Clear();
        lock (_fetched)
            _fetched.Clear();
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (request.RequestUri is not { } address || IsDown || FailsToFetch(address))
            throw new HttpRequestException("Connection refused");

        if (request.Method == HttpMethod.Get)
        {
            lock (_fetched)
                _fetched.Add(address);
        }

        if (AnswersInstead(address) is { } instead)
        {
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(instead) });
        }

        return Answer(request, address, cancellationToken);
    }

    private async Task<HttpResponseMessage> Answer(
        HttpRequestMessage request,
        Uri address,
        CancellationToken cancellationToken
    )
    {
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        var headers = request
            .Headers.Concat(request.Content?.Headers ?? Enumerable.Empty<KeyValuePair<string, IEnumerable<string>>>())
            .ToDictionary(
                header => header.Key,
                header => string.Join(", ", header.Value),
                StringComparer.OrdinalIgnoreCase
            );
        var answer = server.Web.Answer(new WebQuestion(request.Method.Method, address, headers, body));
        return new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = new ByteArrayContent(answer.Body) };
    }
}
