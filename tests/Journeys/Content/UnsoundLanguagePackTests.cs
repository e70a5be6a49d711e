using Storage;
using Language = Protocol.Packets.Player.Language;

namespace Journeys.Content;

/// <summary>A language pack with no text that could be applied is never kept, so that no start is left with bare keys.</summary>
public sealed class UnsoundLanguagePackTests
{
    public static TheoryData<string, Language.Info.Text[]?> NothingToApply =>
        new()
        {
            { "missing", null },
            { "empty", [] },
            { "wholly invalid", [new() { Id = null!, Value = "OK" }, new() { Id = "ok", Value = null! }, null!] },
        };

    [Theory]
    [MemberData(nameof(NothingToApply))]
    public void OneThatArrivesIsAskedForAgainAndNotKept(string kind, Language.Info.Text[]? texts)
    {
        using var game = Journey.InLobby();
        Forget(game);
        bool spoilt = false;
        game.Wire.OnReply = reply =>
        {
            if (reply is not Language.Info pack || spoilt)
                return reply;
            spoilt = true;
            pack.Texts = texts!;
            return pack;
        };

        game.Launch();
        game.WaitForLobby();

        Assert.True(spoilt, kind);
        Assert.Equal(2, game.Wire.Requests.OfType<Language.Get>().Count());
        Assert.Equal("OK", game.Text("ok"));
        Assert.NotEmpty(Stored(game)?.Texts ?? []);
    }

    [Theory]
    [MemberData(nameof(NothingToApply))]
    public void OneThatIsStoredIsAskedForAgainAtTheStart(string kind, Language.Info.Text[]? texts)
    {
        using var game = Journey.InLobby();
        var stored = Stored(game)!;
        game.Get<StorageDataManager>()
            .Set(
                LocalizationStorageManager.GetStorageKey("en"),
                new Language.Info
                {
                    Language = stored.Language,
                    Checksum = stored.Checksum,
                    Texts = texts!,
                }
            );
        game.Step(5);
        game.Wire.ClearRecords();

        game.Launch();
        game.WaitForLobby();

        Assert.Single(game.Wire.Requests.OfType<Language.Get>());
        Assert.NotEmpty(kind);
        Assert.Equal("OK", game.Text("ok"));
        Assert.Equal(stored.Checksum, Stored(game)?.Checksum);
        Assert.NotEmpty(Stored(game)?.Texts ?? []);
    }

    [Fact]
    public void AServerThatOnlySendsEmptyPacksIsAskedTwiceAConnection()
    {
        using var game = Journey.InLobby();
        Forget(game);
        game.Expect("[Connection] Error");
        game.Wire.OnReply = reply =>
        {
            if (reply is Language.Info pack)
                pack.Texts = [];
            return reply;
        };

        game.Launch();
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 30);

        Assert.Equal(2, game.Wire.Requests.OfType<Language.Get>().Count());
        Assert.Null(Stored(game));
    }

    /// <summary>Drops the stored pack of English, so that the next start asks for it.</summary>
    private static void Forget(Journey game)
    {
        game.Get<StorageDataManager>().Delete(LocalizationStorageManager.GetStorageKey("en"));
        game.Step(5);
        game.Wire.ClearRecords();
    }

    private static Language.Info? Stored(Journey game) =>
        game.Get<StorageDataManager>().Get<Language.Info?>(LocalizationStorageManager.GetStorageKey("en"), null);
}
