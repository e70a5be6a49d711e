using Storage;
using Language = Protocol.Packets.Player.Language;

namespace Journeys.Content;

/// <summary>
/// A language pack that does not hold the texts that its checksum was made of, as one with nothing to apply or one that
/// lost or changed some on the way, is never kept, so that no start is left with bare keys.
/// </summary>
public sealed class UnsoundLanguagePackTests
{
    public static TheoryData<string, Func<Language.Info.Text[], Language.Info.Text[]?>> Unsound =>
        new()
        {
            { "missing", _ => null },
            { "empty", _ => [] },
            { "wholly invalid", _ => [new() { Id = null!, Value = "OK" }, new() { Id = "ok", Value = null! }, null!] },
            { "cut short", texts => texts[..^3] },
            { "with one text invalid", texts => [null!, .. texts[1..]] },
            { "with one text repeated for another", texts => [texts[1], .. texts[1..]] },
            {
                "with one text changed",
                texts => [.. texts.Select(text => text.Id == "ok" ? new() { Id = "ok", Value = "Yes" } : text)]
            },
        };

    [Theory]
    [MemberData(nameof(Unsound))]
    public void OneThatArrivesIsAskedForAgainAndNotKept(
        string kind,
        Func<Language.Info.Text[], Language.Info.Text[]?> spoil
    )
    {
        using var game = Journey.InLobby();
        Forget(game);
        bool spoilt = false;
        game.Wire.OnReply = reply =>
        {
            if (reply is not Language.Info pack || spoilt)
                return reply;
            spoilt = true;
            pack.Texts = spoil(pack.Texts)!;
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
    [MemberData(nameof(Unsound))]
    public void OneThatIsStoredIsAskedForAgainAtTheStart(
        string kind,
        Func<Language.Info.Text[], Language.Info.Text[]?> spoil
    )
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
                    Texts = spoil(stored.Texts)!,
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
