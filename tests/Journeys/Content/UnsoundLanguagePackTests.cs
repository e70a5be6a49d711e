/*
 * Launches the game again from a lobby with a language pack spoilt either on the wire, through
 * OnReply, or in storage, then judges the outcome by three things: how many times the pack was
 * requested, whether the built-in text still reads "OK", and what is left in storage. The wire
 * tests first call Forget, since a stored pack could spare the request they depend on. Records are
 * cleared before the launch under test, so that the counts cover that launch alone.
 */
using Protocol.Packets;
using Storage;
using Language = Protocol.Packets.Player.Language;

namespace Journeys.Content;

/// <summary>
/// A language pack that the game could not start with, as one with nothing to apply or one without a built-in text, is
/// never kept, so that no start is left with bare keys. One with some invalid entries is applied without them.
/// </summary>
public sealed class UnsoundLanguagePackTests
{
    /// <summary>
    /// Each case turns the sound texts into a bad set. The first three leave nothing usable: null,
    /// no entries, or entries that lack an id, a value or the object itself. The others keep the
    /// rest intact and lose one built-in text.
    /// </summary>
    public static TheoryData<string, Func<Language.Info.Text[], Language.Info.Text[]?>> Unsound =>
        new()
        {
            { "missing", _ => null },
            { "empty", _ => [] },
            { "wholly invalid", _ => [new() { Id = null!, Value = "OK" }, new() { Id = "ok", Value = null! }, null!] },
            { "without a built-in text", texts => [.. texts.Where(text => text.Id != "reconnect")] },
            { "without the text of OK", texts => [.. texts.Where(text => text.Id != "ok")] },
            { "with a built-in text invalid", texts => [.. texts.Select(text => text.Id == "loading" ? null! : text)] },
        };

    [Theory]
    [InlineData("with one entry empty")]
    [InlineData("with one entry keyless")]
    public void OneWithAnInvalidEntryIsAppliedWithoutItAndKept(string kind)
    {
        using var game = Journey.InLobby();
        Forget(game);
        // Both kinds leave the game without a text for pvp, so this line is expected in the log.
        game.Expect("Missing text: pvp");
        game.Wire.OnReply = reply =>
        {
            if (reply is Language.Info pack)
            {
                Language.Info.Text invalid = kind.EndsWith("empty", StringComparison.Ordinal)
                    ? new() { Id = "pvp", Value = null! }
                    : new() { Id = null!, Value = "Many players" };
                // The genuine pvp entry is taken out in both cases, otherwise it could hide the
                // loss of the invalid one.
                pack.Texts = [invalid, .. pack.Texts.Where(text => text.Id != "pvp")];
            }
            return reply;
        };

        game.Launch();
        game.WaitForLobby();

        // One request shows that the pack was accepted on its first arrival, despite the bad
        // entry.
        Assert.Single(game.Wire.Requests.OfType<Language.Get>());
        Assert.Contains(
            game.Witness.Lines,
            line => line.Contains("Incorrect localization data: LanguageKey: en  Id = ")
        );
        // With no text for it, the key itself comes back.
        Assert.Equal("pvp", game.Text("pvp"));
        Assert.Equal("OK", game.Text("ok"));
        Assert.NotNull(Stored(game));
    }

    [Fact]
    public void TheChecksumIsTheServersToMakeAndOnlyComparedWithItsRecord()
    {
        using var game = Journey.InLobby();
        Forget(game);
        game.Wire.OnReply = reply =>
        {
            if (reply is Language.Info pack)
                pack.Checksum = "build 7";
            // The list of languages must carry the same made-up checksum as the pack, because the
            // stored pack is compared with that record at the next start.
            if (reply is BasicInfo { Languages: { } languages })
                Array.ForEach(languages, language => language.Checksum = "build 7");
            return reply;
        };

        game.Launch();
        game.WaitForLobby();
        // The first launch fetches and stores the pack. Only the requests of the second one count,
        // and it should find the stored pack good enough.
        game.Wire.ClearRecords();
        game.Launch();
        game.WaitForLobby();

        Assert.Empty(game.Wire.Requests.OfType<Language.Get>());
        Assert.Equal("OK", game.Text("ok"));
        Assert.Equal("build 7", Stored(game)?.Checksum);
    }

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
            // Only the first pack is spoilt. The second passes untouched, so a correct run makes
            // exactly two requests and ends in the lobby with a sound pack stored.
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
        // The checksum stays the valid one, so the texts alone give cause to reject the stored
        // pack. A new object is written, which leaves the one in stored unspoilt for the
        // comparison at the end.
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
        // The kind only labels the case in the results.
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
        // The failed connection logs an error, which has to be announced for the journey to accept
        // it.
        game.Expect("[Connection] Error");
        game.Wire.OnReply = reply =>
        {
            // Each pack is emptied here, unlike in the test that spoils one, so the second request
            // fails too and the launch ends in ConnectionError instead of asking on.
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

    /// <summary>
    /// Gives null when nothing is stored, which the tests use to tell a pack that was dropped from
    /// one that was kept.
    /// </summary>
    private static Language.Info? Stored(Journey game) =>
        game.Get<StorageDataManager>().Get<Language.Info?>(LocalizationStorageManager.GetStorageKey("en"), null);
}
