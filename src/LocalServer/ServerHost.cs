using System.Net;
using System.Net.Sockets;
using LocalServer.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalServer;

/// <summary>Puts a <see cref="GameServer"/> on one port of the loopback interface, for both HTTP and WebSockets.</summary>
public sealed class ServerHost : IDisposable
{
    /// <summary>Far above any log that a client uploads.</summary>
    private const int MaxBodySize = 16 * 1024 * 1024;

    private static readonly WebAnswer TooLarge = new(StatusCodes.Status413PayloadTooLarge, "text/plain", []);

    private readonly WebApplication _application;

    private ServerHost(GameServer server, int port)
    {
        Server = server;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        _application = builder.Build();
        _application.UseWebSockets();
        _application.Run(Handle);
    }

    public GameServer Server { get; }

    public Uri Address => new(_application.Urls.First());

    /// <param name="options">What the server runs with.</param>
    /// <param name="port">The port to listen on, or 0 for any free one.</param>
    /// <exception cref="IOException">The port or the database cannot be used.</exception>
    /// <exception cref="ConfigurationException">The game's data is faulty.</exception>
    public static ServerHost Start(ServerOptions options, int port = 0)
    {
        var host = new ServerHost(new GameServer(options), port);
        try
        {
            Wait(() => host._application.StartAsync());
            host.Server.WebAddress = host.Address;
            return host;
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            host.Dispose();
            throw new IOException($"Cannot listen on port {port}: {failure.GetBaseException().Message}", failure);
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        Wait(async () =>
        {
            await _application.StopAsync();
            await _application.DisposeAsync();
        });
    }

    /// <summary>Runs on the pool, so that it cannot wait for the thread that waits for it.</summary>
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task Handle(HttpContext http)
    {
        // A page in the user's browser can reach the loopback interface too; unlike a game, it names its origin.
        if (http.Request.Headers.Origin.Count > 0)
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else if (http.WebSockets.IsWebSocketRequest)
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await new WebSocketChannel(socket, http.Connection.RemoteIpAddress).Serve(Server);
        }
        else if (
            HttpMethods.IsGet(http.Request.Method)
            || HttpMethods.IsHead(http.Request.Method)
            || HttpMethods.IsPost(http.Request.Method)
        )
        {
            var question = await Question(http.Request);
            var answer = question is null ? TooLarge : Server.Web.Answer(question);
            http.Response.StatusCode = answer.Status;
            http.Response.ContentType = answer.ContentType;
            http.Response.ContentLength = answer.Body.Length;
            await http.Response.Body.WriteAsync(answer.Body);
        }
        else
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        }
    }

    /// <returns>Null for a body beyond <see cref="MaxBodySize"/>.</returns>
    private async Task<WebQuestion?> Question(HttpRequest request)
    {
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await request.Body.ReadAsync(chunk) is > 0 and var count)
        {
            if (body.Length + count > MaxBodySize)
                return null;
            body.Write(chunk, 0, count);
        }

        var address = new UriBuilder(Address) { Path = request.Path, Query = request.QueryString.Value ?? "" }.Uri;
        var headers = request.Headers.ToDictionary(
            header => header.Key,
            header => header.Value.ToString(),
            StringComparer.OrdinalIgnoreCase
        );
        return new WebQuestion(request.Method.ToUpperInvariant(), address, headers, body.ToArray());
    }

    /// <summary>Leaves Ctrl+C and other signals to the process in which the server is a guest.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
