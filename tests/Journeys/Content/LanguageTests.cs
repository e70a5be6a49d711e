/*
 * Checks how the client receives, stores and shows its languages, from translated dialogs and the
 * mirrored Arabic layout to late packets, failing fonts and stale packs, and also that the music
 * setting takes effect. Tests that need a certain language go through InLobbyWith, which writes
 * packs into a temporary content folder, starts a journey on a server that reads them and
 * relaunches the client in that language. The others start from the ordinary lobby or launch by
 * themselves. Layout is judged by positions on the screen.
 */
using System.Text.Json;
using Game.UI.Components;
using LocalServer;
using MVC.Managers;
using MVC.Modules.Audio;
using Storage;
using Language = Protocol.Packets.Player.Language;

namespace Journeys.Content;

public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// The order has to match the arrays in Translations, since WritePack pairs them by position:
    /// in Korean "warning" becomes "경고" and "ok" becomes "취소".
    /// </summary>
    private static readonly string[] DialogKeys = ["warning", "connection_error_hint_1", "reconnect", "ok"];

    /// <summary>The dialog's title, message and two buttons. Every other text of these packs stays English.</summary>
    private static readonly Dictionary<string, string[]> Translations = new()
    {
        ["ar"] =
        [
            "تحذير",
            "انقطع الاتصال بالخادم, هل تريد المحاولة مرة أخرى بعد 30 ثانية والعودة إلى Brackwynd؟",
            "إعادة",
            "إلغاء",
        ],
        ["zh-CN"] = ["警告", "与服务器的连接已断开。要重新连接并继续这场对局吗？", "重新连接", "取消"],
        ["ja"] = ["お知らせ", "サーバーとの接続が切れました。もう一度つないでゲームを続けますか？", "再接続", "やめる"],
        ["ko"] = ["경고", "서버와의 연결이 끊어졌습니다. 다시 연결해서 게임을 계속할까요?", "다시 연결", "취소"],
    };

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("brackwynd-texts-");

    /// <summary>
    /// Each test's journey is disposed at the end of the test method, so the folder goes only after
    /// the server that reads from it.
    /// </summary>
    public void Dispose() => _content.Delete(recursive: true);

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void TheDialogIsShownInThePlayersLanguage(string language)
    {
        using var game = InLobbyWith(language);

        OpenDialog(game, language);

        // English has no entry in Translations, so the list is empty and this line checks nothing
        // for it; the order of the buttons is still checked.
        Assert.All(Translations.GetValueOrDefault(language, []), text => Assert.Contains(text, game.Texts));
        Assert.True(CenterOf(game, game.Text("ok")) < CenterOf(game, game.Text("reconnect")));
    }

    [Fact]
    public void InArabicTheDialogIsMirroredAndItsLettersAreJoined()
    {
        using var game = InLobbyWith("ar");

        OpenDialog(game, "ar");

        Assert.True(game.Get<ILocalizationManager>().HasLoadedArabicFonts());
        // Labels hold the joined letter forms while Text gives the plain ones, so the text is
        // shaped before its label is looked up. The order of the buttons is the reverse of the
        // other languages.
        Assert.True(
            CenterOf(game, ArabicShaper.Shape(game.Text("ok")))
                > CenterOf(game, ArabicShaper.Shape(game.Text("reconnect")))
        );

        // Switching the language in the running client must remove the mirroring within a single
        // frame, without a relaunch.
        game.Get<ILocalizationManager>().Language = "en";
        game.Step();
        Assert.Empty(Scenes.FindAll<RtlLayout>());
    }

    [Fact]
    public void InArabicAMatchIsMirroredButItsBarsAndBubblesStayByWhatTheyPointAt()
    {
        using var game = InLobbyWith("ar");
        game.StartMatch();
        game.TakeGifts();
        game.Buy(0);

        game.LongPress(game.Find<GameHudTopPanelView>().EnemyViews[0].Node);
        game.Screenshot("match-ar");

        // A negative horizontal scale means mirrored. The bubble and the bars must come out
        // positive even though the panel around the match is flipped.
        Assert.True(game.Find<GameHudTopPanelView>().Node.WorldScale.X < 0);
        Assert.All([game.Find<BaseMenuView>().Node, game.Named("Bars")], node => Assert.True(node.WorldScale.X > 0));
    }

    [Fact]
    public void InArabicWhatBelongsToTheBoardStaysWithTheBoard()
    {
        using var game = InLobbyWith("ar");
        // Subscribed before StartMatch, because the pieces and the offer are set at the moment the
        // match is created.
        game.Server.Matches.Created += match => match.Seats[0].With(Piece.Knight.At(0, 1)).Offering(Piece.Shaman);
        game.StartMatch();
        game.TakeGifts();
        game.Wait(1);

        // One drag from here to Release: the first card is lifted, held near the second for the
        // screenshot and dropped on cell (0, 2).
        game.Press(Journey.PointOf(game.Card(0)));
        game.MoveTo(Journey.PointOf(game.Card(1)) + new Vector2(200, 30));
        game.Screenshot("match-ar-card-lifted");
        game.MoveTo(Journey.PointOf(new Point(0, 2)));
        game.Release();
        game.Tap(game.Named("Chances"));
        var chances = game.OpenBubble<Game.UI.PopupMenu.ChessChanceMenuView>("match-ar-chances");

        // The bubble's position is in UI space and is converted to screen pixels first; it may be
        // at most one pixel off the button it belongs to.
        Assert.Equal(Journey.PointOf(game.Named("Chances")).X, UiSpace.WorldToScreen(chances.Position).X, tolerance: 1);
        Assert.True(Journey.PointOf(game.Find<GameHudBuffView>().Node).X > Screen.Width / 2f);
        Assert.All(
            game.Named("Bars").GetAllInChildren<StorePanelItemBuffView>(),
            orb => Assert.True(Journey.PointOf(orb.Node).X < 300)
        );
    }

    [Fact]
    public void SettingsThatArriveBeforeTheLanguageListDoNotStallTheStart()
    {
        using var game = new Journey();
        Protocol.Packets.BasicInfo? heldBack = null;
        game.Wire.OnReply = reply =>
        {
            // Catches the first BasicInfo and withholds it by returning null. Replies before it
            // pass, as they differ from the null still in heldBack, and so do later ones.
            heldBack ??= reply as Protocol.Packets.BasicInfo;
            return reply == heldBack ? null : reply;
        };
        game.Launch();
        game.AcceptConsent();
        game.WaitUntil(() => game.Get<GameSettingsManager>().IsSettingsReceived);

        game.Wire.OnReply = reply => reply;
        game.Wire.Push(game.WaitFor(() => heldBack));

        game.WaitForLobby();
    }

    [Fact]
    public void FontsThatFailToLoadEndInTheConnectionDialog()
    {
        using var game = InLobbyWith("ko");
        game.Expect("no fonts");
        // Put in place after the first launch has loaded the Korean fonts, so it is the relaunch
        // that fails.
        Resources.Add(LocalizationProvider.KoreanComponentName, () => throw new IOException("no fonts"));
        try
        {
            game.Launch();
            game.WaitForWindow(WindowId.CONFIRMATION);
        }
        finally
        {
            // Resources are shared by the whole process, so the throwing loader must be replaced
            // even when the test fails, or later tests in Korean would meet it.
            ResourcesFeature.Register(new Catalog());
        }

        Assert.True(game.Shows("offline_text"));
    }

    [Fact]
    public void AChecksumWhosePackIsGoneAsksForThePackAgain()
    {
        using var game = Journey.InLobby();
        game.Get<StorageDataManager>().Delete(LocalizationStorageManager.GetStorageKey("en"));
        // Forgets the requests of the first start, so that the single one counted below belongs to
        // the relaunch.
        game.Wire.ClearRecords();

        game.Launch();
        game.WaitForLobby();

        Assert.Single(game.Wire.Requests.OfType<Language.Get>());
    }

    [Fact]
    public void AStalePackOrOneWithAPathForItsCodeIsNeverStored()
    {
        using var game = Journey.InLobby();
        game.Wire.ClearRecords();
        Language.Info.Text[] texts = [new() { Id = "ok", Value = "Stale" }];

        game.Wire.Push(
            new Language.Info
            {
                Language = "../en",
                Checksum = "odd",
                Texts = texts,
            }
        );
        game.Wire.Push(
            new Language.Info
            {
                Language = "en",
                Checksum = "old",
                Texts = texts,
            }
        );
        game.Wait(1);

        Assert.Equal("OK", game.Text("ok"));
        // The stale pack leads to a new request for "en", while the pack with a path for its code
        // leads to none.
        Assert.Equal(["en"], game.Wire.Requests.OfType<Language.Get>().Select(request => request.Language));
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "*Localization*", SearchOption.AllDirectories).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicThatWasSwitchedOffResumesWhenSwitchedOn(bool afterRestart)
    {
        using var game = Journey.InLobby();
        bool IsMusicPlaying() => game.Get<IAudioManager>().IsPlayed("menu_music", AudioClipChannel.Music);
        game.WaitUntil(IsMusicPlaying);
        if (afterRestart)
        {
            game.Get<AppStateManager>().SwitchToState(AppState.Restart);
            game.WaitForLobby();
            game.Wait(2);
        }

        game.Get<GameSettingsManager>().ChangeMusic(false);
        // No frame is stepped after the change, so the music has to stop, and below resume, at
        // once.
        Assert.False(IsMusicPlaying());

        game.Get<GameSettingsManager>().ChangeMusic(true);
        Assert.True(IsMusicPlaying());
    }

    private Journey InLobbyWith(string language)
    {
        // The English pack is written for each language, with no texts replaced. "en" has no
        // translation, so it is not written a second time.
        WritePack("en", []);
        if (Translations.TryGetValue(language, out var translation))
            WritePack(language, translation);

        var game = Journey.InLobby(
            new JourneyOptions { Server = new ServerOptions { ContentDirectory = _content.FullName } }
        );
        game.RelaunchToLobbyIn(language);
        return game;
    }

    private void WritePack(string language, string[] translation)
    {
        // Starts from a copy of the shipped English texts, so a pack is complete and only the
        // dialog's texts and the names of the languages differ.
        var texts = new Dictionary<string, string>(
            new LocalServer.Configuration.LanguagePacks(Path.Combine(Application.ContentFolder, "texts")).TextsOf("en")
        );
        foreach (var code in Translations.Keys)
            texts[$"language_{code}"] = code;
        // Zip ends with the shorter sequence, so an empty translation replaces nothing.
        foreach (var (key, text) in DialogKeys.Zip(translation))
            texts[key] = text;
        File.WriteAllText(
            Path.Combine(_content.CreateSubdirectory($"texts/{language}").FullName, "all.json"),
            JsonSerializer.Serialize(texts)
        );
    }

    private static void OpenDialog(Journey game, string language)
    {
        // The title and both buttons are given as keys, the message as text already looked up.
        // "ok" labels the cancelling button, which is why the tests compare its place with that of
        // "reconnect".
        var dialog = new ConfirmationWindowData("warning", game.Text("connection_error_hint_1"))
        {
            ButtonText = "reconnect",
            CancelText = "ok",
        };
        game.Windows.Open(WindowId.CONFIRMATION, dialog);
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Screenshot($"confirmation-{language}");
    }

    /// <summary>
    /// Finds the label by the text it displays, so Arabic has to be passed in its shaped form.
    /// </summary>
    private static float CenterOf(Journey game, string text) => game.LabelWith(text).RectNode.ScreenRect().Center.X;
}
