/*
 * Sends one HTTP request on a background task, started by the constructor, and keeps the outcome
 * in its properties. Exchange runs the whole course: Compose builds the message, the handler sends
 * it, and Receive reads the answer, while Connect opens sockets for the shared network handler.
 * Failures along the way become Error. The task writes the results from another thread, so read
 * them once IsDone is true, or take them in an OnDone callback, which goes through the frame loop.
 */
using System.Net.Sockets;
using System.Text;

namespace Engine;

/// <summary>
/// One HTTP exchange, sent at once. Poll it, or yield it from a routine; it advances without frames. It never throws: whatever
/// goes wrong, a bad address included, ends it with an <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    /// <summary>
    /// 256 &lt;&lt; 20 is 268,435,456 bytes, or 256 MiB.
    /// </summary>
    private const int MaxBodyBytes = 256 << 20;

    /// <summary>
    /// Carries each request's own connect timeout to Connect, which is static and serves all
    /// requests of the shared handler.
    /// </summary>
    private static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeout = new(nameof(ConnectTimeout));
    private static readonly HttpMessageHandler Network = new SocketsHttpHandler { ConnectCallback = Connect };

    private readonly CancellationTokenSource _abort = new();
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Task _exchange;

    private readonly byte[]? _body;
    private readonly string? _mediaType;

    private WebRequest(
        HttpMethod method,
        string url,
        WebOptions? options,
        byte[]? body = null,
        string? mediaType = null
    )
    {
        // Url and the body must be set before the task starts, because Compose reads them on
        // another thread.
        Url = url;
        (_body, _mediaType) = (body, mediaType);
        // Read once here, so changing Handler later does not affect a request already under way.
        var handler = Handler ?? Network;
        _exchange = BackgroundWork.Track(Task.Run(() => Exchange(handler, method, options ?? new WebOptions())));
    }

    /// <summary>Stands in for the network, for tests.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    public string Url { get; }

    /// <summary>
    /// Also true after a failure or an abort, since Exchange catches the exception and completes
    /// normally.
    /// </summary>
    public bool IsDone => _exchange.IsCompleted;

    /// <summary>The share of the body that has arrived.</summary>
    public float Progress { get; private set; }

    /// <summary>0 while there is no answer.</summary>
    public int StatusCode { get; private set; }

    /// <summary>No whole answer came.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>The server answered with a status of 400 or more.</summary>
    public bool IsHttpError => StatusCode >= 400;

    public bool IsError => Error is not null;

    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url, WebOptions? options = null) => new(HttpMethod.Get, url, options);

    public static WebRequest Head(string url, WebOptions? options = null) => new(HttpMethod.Head, url, options);

    /// <summary>Sends these bytes as the body; a "Content-Type" among the headers names their kind.</summary>
    public static WebRequest Post(string url, byte[] body, WebOptions? options = null) =>
        new(HttpMethod.Post, url, options, body);

    /// <summary>Sends a text, such as JSON, as the body.</summary>
    public static WebRequest Post(string url, string body, string mediaType, WebOptions? options = null) =>
        new(HttpMethod.Post, url, options, Encoding.UTF8.GetBytes(body), mediaType);

    /// <summary>A header of the answer, once the request is done.</summary>
    public string? GetResponseHeader(string name) => IsDone ? _headers.GetValueOrDefault(name) : null;

    /// <summary>Calls back on the main thread, in the frame after the request ends, unless it was aborted by then.</summary>
    public WebRequest OnDone(Action<WebRequest> callback)
    {
        // A continuation also runs when the exchange has already ended, so a callback registered
        // late is still delivered.
        BackgroundWork.Track(_exchange.ContinueWith(_ => FrameLoop.Post(Deliver), TaskScheduler.Default));
        return this;

        void Deliver()
        {
            // Checked when the frame loop runs this, not when the exchange ends, so an abort
            // between the two still silences the callback.
            if (!_abort.IsCancellationRequested)
                callback(this);
        }
    }

    /// <summary>
    /// After the exchange has ended this leaves the results as they are and only holds back
    /// callbacks not yet delivered.
    /// </summary>
    public void Abort() => _abort.Cancel();

    public void Dispose() => Abort();

    private async Task Exchange(HttpMessageHandler handler, HttpMethod method, WebOptions options)
    {
        // Cancelled by Abort or by the timeout; the catch below looks at _abort itself to tell
        // which.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        try
        {
            // Inside the try, so that a timeout out of range ends in Error like other failures.
            deadline.CancelAfter(options.Timeout);
            using var request = Compose(method, options);
            // The handler is shared between requests, so disposing the invoker must not dispose
            // it.
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var response = await invoker.SendAsync(request, deadline.Token);
            await Receive(response, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            (IsNetworkError, Error) = (true, _abort.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception exception)
        {
            (IsNetworkError, Error) = (true, exception.Message);
        }
    }

    private HttpRequestMessage Compose(HttpMethod method, WebOptions options)
    {
        // Both checks throw before anything is sent, and Exchange turns the message into Error.
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException("Malformed URL");
        // Plain http to localhost passes; plain http to another host is refused.
        if (options.RequireSecure && address is { Scheme: "http", IsLoopback: false })
            throw new HttpRequestException("Insecure connection not allowed");

        var request = new HttpRequestMessage(method, address);
        if (_body is not null)
        {
            request.Content = new ByteArrayContent(_body);
            if (_mediaType is not null)
                request.Content.Headers.ContentType = new(_mediaType) { CharSet = "utf-8" };
        }
        request.Options.Set(ConnectTimeout, options.ConnectTimeout);
        if (options.DisableCache)
            request.Headers.CacheControl = new() { NoCache = true };
        foreach (var (name, value) in options.Headers)
        {
            // The request's own header collection rejects content headers, so these go on the
            // body; without a body they are dropped.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            else
                request.Headers.Add(name, value);
        }
        return request;
    }

    private async Task Receive(HttpResponseMessage response, CancellationToken cancellation)
    {
        // Null when the server states no length; the comparison below is then false and Progress
        // stays 0 until the end. With 50 of 200 bytes it is 0.25.
        long? length = response.Content.Headers.ContentLength;
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            _headers[name] = string.Join(", ", values);

        await using var stream = await response.Content.ReadAsStreamAsync(cancellation);
        // Bytes and StatusCode are set only after the last read, so an answer that breaks off
        // leaves them empty and 0.
        using var received = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            // Counts what has really arrived, so the limit also holds when the stated length is
            // missing or wrong.
            if (received.Length > MaxBodyBytes)
                throw new HttpRequestException("The answer is too large");
            Progress = length > 0 ? received.Length / (float)length : 0;
        }

        (Bytes, Progress, StatusCode) = (received.ToArray(), 1, (int)response.StatusCode);
        // The body stays readable in Bytes, and IsNetworkError stays false, because a whole answer
        // came.
        if (IsHttpError)
            Error = $"HTTP/{response.Version} {StatusCode} {response.ReasonPhrase}";
    }

    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        // Linked, so that connecting stops at its own timeout or when the handler cancels,
        // whichever comes first.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (context.InitialRequestMessage.Options.TryGetValue(ConnectTimeout, out var timeout))
            deadline.CancelAfter(timeout);

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, deadline.Token);
            // The stream owns the socket from here on and closes it; until then the catch must.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
