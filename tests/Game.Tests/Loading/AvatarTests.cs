/*
 * Loads avatars through the prefab manager while a fake HTTP handler plays the picture server. The
 * handler records each request and fails a chosen number of them, which shows the retries; loading
 * one avatar more than the cache holds shows which one is evicted.
 */
using System.Net;
using MVC.Engine;
using SkiaSharp;
using WebRequest = Engine.WebRequest;

namespace Game.Tests.Loading;

public sealed class AvatarTests : IDisposable
{
    private readonly PictureService _service = new();
    private readonly LoadingStage _stage = new(
        new ClientSettings(new Uri("http://127.0.0.1/")) { AvatarUrl = "http://127.0.0.1/" }
    );

    public AvatarTests() => WebRequest.Handler = _service;

    public void Dispose()
    {
        // The handler is static and would otherwise stay in place for whichever test runs next.
        WebRequest.Handler = null;
        _stage.Dispose();
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void APictureIsTriedThreeTimes(int failures, bool arrives)
    {
        // Two failures leave the third attempt to succeed, three use up all attempts. Loading ends
        // either way, after exactly three requests.
        _service.Failures = failures;

        var avatar = _stage.Prefabs.Get("fb_42", sync: true);
        _stage.Run(1);

        Assert.Equal((false, arrives), (avatar.IsLoading, avatar.Asset is not null));
        Assert.Equal(["/42/picture", "/42/picture", "/42/picture"], _service.Asked);
    }

    [Fact]
    public void TheOldestPictureThatNobodyShowsMakesRoom()
    {
        // ToList runs the loads now and in order, which makes avatar 0 the oldest and fills the
        // cache to its limit.
        var avatars = Enumerable.Range(0, AsyncAvatarLoader.MaxCacheSize).Select(Load).ToList();
        // A retained picture may not be evicted, so the next oldest, avatar 1, has to go.
        avatars[0].RetainAsset();

        Load(avatars.Count);

        Assert.Same(avatars[1], Assert.Single(avatars, avatar => avatar.Asset is null));
    }

    private PrefabResult Load(int user)
    {
        var avatar = _stage.Prefabs.Get($"fb_{user}", sync: false);
        _stage.Run(0.3f);
        return avatar;
    }

    private sealed class PictureService : HttpMessageHandler
    {
        public int Failures { get; set; }

        public List<string?> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            Asked.Add(request.RequestUri?.AbsolutePath);
            using var bitmap = new SKBitmap(2, 2);
            using var picture = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
            // The current request is already counted: with 2 failures the third gives 3 > 2 and
            // succeeds. Failed answers carry a valid picture too, so the loader must go by the
            // status.
            var status = Asked.Count > Failures ? HttpStatusCode.OK : HttpStatusCode.BadGateway;
            return Task.FromResult(
                new HttpResponseMessage(status) { Content = new ByteArrayContent(picture.ToArray()) }
            );
        }
    }
}
