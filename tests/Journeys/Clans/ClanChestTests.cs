/*
 * Plays the clan chest through a running game: donating potions, the estimate of the reward, the
 * card that asks for a potion, and the list of level bonuses. The tests go through
 * JoinAndRollTheChest, which joins "Iron Vanguard", starts a chest period on the server and
 * returns the grade asked for. A test that donates must give itself potions of that grade first.
 * Its checks then compare the views with the server's replies, with the layout or with pixels of a
 * screenshot. Contrast supplies the measure for the pixel check.
 */
using Game.UI.Windows;
using LocalServer;
using LocalServer.Clans;
using LocalServer.Configuration;
using SkiaSharp;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanChestTests
{
    /// <summary>
    /// The member starts with one donation out of three, so two taps reach the limit and a third
    /// must do nothing.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheThirdDonationOfThePeriodFillsTheLimitAndTheEstimateGrowsWithTheBonus(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        int grade = JoinAndRollTheChest(
            game,
            (clan, grade) =>
            {
                (clan.Chest.Level, clan.Chest.Stars) = (6, 0);
                var donation = clan.Member(game.Player.UserId)!.Donation;
                donation.Count = 1;
                int[] before = [1, 2, 3];
                // Takes two off the grade asked for, so that two donations bring the counts to 1,
                // 2 and 3 whichever grade was rolled: grade 3 starts at 1, 2, 1 and grade 1 at -1,
                // 2, 3.
                before[grade - 1] -= 2;
                donation.Grades = before;
            }
        );
        // One potion more than can be donated, so the third tap is stopped by the limit and not by
        // an empty stock.
        game.GivePotions(grade, 3);

        var card = game.Find<ClanChestFigureCardView>();
        var chest = game.Find<ClanChestView>();
        game.Tap(game.Named("Donate"));
        game.WaitUntil(() =>
            card.Model is { DonateCount: 2, IsDonateButtonEnabled: true }
            && game.Wire.Replies.OfType<ClanPackets.Chest.WideInfo>().Count() >= 2
        );
        game.Wait(0.3f);
        // The donation shows on the chest itself: from none, its stars grow by the donated grade.
        Assert.StartsWith($"{grade}/", chest.Model!.ChestStarsText);
        game.Screenshot($"clan-chest-{width}x{height}");
        // The later checks count from here, so one more tap must add exactly one packet.
        int sent = game.Wire.Requests.OfType<ClanPackets.Chest.Donate>().Count();

        game.Tap(game.Named("Donate"));
        // No wait stands between the tap and these checks: the card has to show 3/3 and lock its
        // button without the test waiting for a reply.
        Assert.Equal(sent + 1, game.Wire.Requests.OfType<ClanPackets.Chest.Donate>().Count());
        Assert.Equal(game.Text("clan_chest") + ": 3/3", card.Model!.CardDonateText);
        Assert.False(card.Model.IsDonateButtonEnabled);
        // The button is now disabled, so this tap must neither send a packet nor bring up the
        // message of a refused donation.
        game.Tap(game.Named("Donate"));
        game.Wait(0.3f);
        Assert.Equal(sent + 1, game.Wire.Requests.OfType<ClanPackets.Chest.Donate>().Count());
        Assert.False(game.Shows("no_donate_clan"));

        // The estimate is built on the server's counts, so the last reply must hold both donations
        // before the page is opened.
        game.WaitUntil(() =>
            game.Wire.Replies.OfType<ClanPackets.Chest.WideInfo>().Last().DonateInfo
                is { Star1Count: 1, Star2Count: 2, Star3Count: 3 }
        );
        game.Wait(0.2f);
        game.Tap(game.Named("Chest reward"));
        game.Wait(0.3f);
        var estimate = game.Find<ClanChestInfoView>();
        // From counts of 1, 2 and 3 the bonus of level 6 makes 1, 2 and 4: just the last one gains
        // a whole card.
        Assert.Equal(["1", "2", "4"], estimate.RewardCards);
        game.Screenshot($"clan-chest-estimate-{width}x{height}");

        game.Tap(game.Named("Close estimate"));
        game.Tap(game.Named("Chest levels"));
        game.WaitForWindow(WindowId.CLAN_CHEST_INFO);
        game.Wait(0.5f);
        game.Screenshot($"clan-chest-levels-{width}x{height}");
    }

    /// <summary>
    /// The last value lists the parts expected in the row. The "/" stands there when both chances
    /// are above zero, and with neither the row must show nothing.
    /// </summary>
    [Theory]
    [InlineData("en", 10, 5, new[] { "chance_of", "4-star chance", "/", "5-star chance", "1" })]
    [InlineData("de", 10, 5, new[] { "chance_of", "4-star chance", "/", "5-star chance", "1" })]
    [InlineData("ar", 10, 5, new[] { "chance_of", "4-star chance", "/", "5-star chance", "1" })]
    [InlineData("en", 10, 0, new[] { "chance_of", "4-star chance", "1" })]
    [InlineData("en", 0, 5, new[] { "chance_of", "5-star chance", "1" })]
    [InlineData("en", 0, 0, new string[0])]
    public void TheEstimateMarksTheChanceOfAFourOrFiveStarCardThatTheLevelGives(
        string language,
        byte fourStar,
        byte fiveStar,
        string[] chance
    )
    {
        const byte level = 6;
        var configuration = GameConfiguration.Load(Application.ContentFolder);
        // The chances are written into the configuration before the server is created with it, so
        // the test does not depend on the values that the content folder holds for this level.
        var record = configuration.Clans.Chest.Levels.First(record => record.Level == level);
        (record.Bonus4Star, record.Bonus5Star) = (fourStar, fiveStar);
        using var game = Journey.InLobby(
            new JourneyOptions
            {
                Server = new ServerOptions { Seed = 7, Configuration = configuration },
            }
        );
        game.RelaunchToLobbyIn(language);
        int grade = JoinAndRollTheChest(game, (clan, _) => clan.Chest.Level = level);
        game.GivePotions(grade, 1);
        game.Tap(game.Named("Donate"));
        // There may be no reply yet, so the wait accepts an empty list and goes on until one
        // reports a single donation.
        game.WaitUntil(() =>
            game.Wire.Replies.OfType<ClanPackets.Chest.WideInfo>().LastOrDefault()?.DonateInfo.Count == 1
        );
        game.Wait(0.3f);
        game.Tap(game.Named("Chest reward"));
        game.Wait(0.3f);

        // The chance's row, in order: its title, the marks with what lies between them, and the count.
        string title = language == "ar" ? ArabicShaper.Shape(game.Text("chance_of")) : game.Text("chance_of");
        // The row is found through its title, hidden labels included, because with both chances at
        // zero the title is there to be found but must not be seen.
        var row = game.Find<ClanChestInfoView>()
            .Node.GetAllInChildren<Label>(includeInactive: true)
            .First(label => label.Text == title)
            .Node.Parent!;
        // A visible child gives its label's text or, where it has no label, its node's name; that
        // is how the star marks appear as "4-star chance" and "5-star chance".
        string[] shown =
        [
            .. row
                .Children.Where(Journey.IsVisible)
                .Select(node => node.Get<Label>() is { } label ? label.Text : node.Name),
        ];
        string[] expected = [.. chance.Select(part => part == "chance_of" ? title : part)];
        Assert.Equal(expected, shown);
        game.Screenshot($"clan-chest-chance-{language}-{fourStar}-{fiveStar}");
    }

    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("en", 1080, 1920)]
    [InlineData("de", 540, 960)]
    public void TheEstimateWithNothingDonatedShowsItsWholeHintBesideItsCloseButton(
        string language,
        int width,
        int height
    )
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        if (language != "en")
        {
            game.RelaunchToLobbyIn(language);
        }
        // Nothing is set up and no potion is given, so the estimate opens with its hint in place
        // of cards.
        JoinAndRollTheChest(game, (_, _) => { });
        game.Tap(game.Named("Chest reward"));
        game.Wait(0.3f);
        game.Screenshot($"clan-chest-estimate-empty-{language}-{width}x{height}");

        var hint = game.LabelWith(game.Text("clan_chest_no_reward"));
        var close = ((RectNode)game.Named("Close estimate")).ScreenRect();
        var page = ((RectNode)game.Find<ClanChestInfoView>().Node).ScreenRect();
        var shown = hint.RectNode.ScreenRect();
        Assert.False(shown.Overlaps(close), $"the hint {shown} runs under the close button {close}");
        Assert.True(page.Contains(shown.Min) && page.Contains(shown.Max), $"the hint {shown} leaves the page {page}");
        // A wrapping label is cut when it needs more height than it has, a single line when it
        // needs more width. One unit is allowed for rounding.
        Assert.True(
            hint.Wraps
                ? hint.PreferredHeight <= hint.RectNode.Height + 1
                : hint.PreferredWidth <= hint.RectNode.Width + 1,
            "the hint is cut"
        );
        // A label may pass the checks above by shrinking its letters, so the drawn size must keep
        // 90% of the style's: at least 18 for a style of 20.
        Assert.True(hint.FittedFontSize >= 0.9f * hint.FontSize, "the hint is squeezed");
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ar")]
    [InlineData("en")]
    public void TheAskedPotionsNameReadsWholeOnTheDonationCardAtTheSizeOfItsStyle(string language)
    {
        using var game = Journey.InLobby();
        if (language != "en")
            game.RelaunchToLobbyIn(language);
        // Every grade's name is long in German.
        int grade = JoinAndRollTheChest(game, (_, _) => { });
        game.Wait(0.3f);
        game.Screenshot($"clan-chest-card-{language}");

        var card = game.Find<ClanChestFigureCardView>();
        string text = game.Text($"exp_potion_{grade}");
        // The first label of the card, beside the potion's picture; a wrapped Arabic name is drawn line by line.
        var name = card.Node.GetAllInChildren<Label>().First();
        // An Arabic label does not hold the plain text, so its words are not compared; the size
        // and place checks below still apply to it.
        if (language != "ar")
            Assert.Equal(game.Text($"exp_potion_{grade}"), name.Text);
        var shown = name.RectNode.ScreenRect();
        var box = card.RectNode.ScreenRect();
        Assert.True(box.Contains(shown.Min) && box.Contains(shown.Max), $"the name {shown} leaves the card {box}");
        Assert.True(name.FittedFontSize >= 0.9f * name.FontSize, $"the name is squeezed to {name.FittedFontSize}");
        Assert.True(name.PreferredHeight <= name.RectNode.Height + 1, "the name is cut");
    }

    /// <summary>
    /// Joins "Iron Vanguard" from the clans tab, starts its chest's period and lets the test set the clan up; the grade of
    /// card experience that the period asks for.
    /// </summary>
    /// <summary>
    /// Each level's bonus keeps the colour of its levels and stands out from what is behind it as large text must, on the
    /// plum rows as on the others: taken from the picture just beside its first letter.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void EveryLevelsBonusReadsClearlyAgainstItsRow(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        JoinAndRollTheChest(game, (_, _) => { });
        game.Tap(game.Named("Chest levels"));
        game.WaitForWindow(WindowId.CLAN_CHEST_INFO);
        game.Wait(0.5f);

        using var picture = SKBitmap.Decode(game.Screenshot($"clan-chest-bonus-{width}x{height}"));
        // The bonuses are recognised by their leading plus sign. The count of ten below guards the
        // loop, which would pass without checking anything if none were found.
        var bonuses = game.All<ClanChestInfoItemView>()
            .SelectMany(row => row.Node.GetAllInChildren<Label>())
            .Where(label => label.Text.StartsWith('+'))
            .ToArray();
        Assert.Equal(10, bonuses.Length);
        foreach (var bonus in bonuses)
        {
            var place = bonus.RectNode.ScreenRect();
            // Screen pixels for one layout unit. The rectangle is in pixels, while the label's own
            // width and the preferred width are in layout units.
            float scale = place.Width / bonus.RectNode.Width;
            // Half the text's width left of the centre, then six units further, to land beside the
            // first letter. With a scale of 2, a centre at 300 and a text 40 wide: 300 - 40 - 12 =
            // 248. This needs the text to be centred in its label.
            float left = place.Center.X - bonus.PreferredWidth * scale / 2 - 6 * scale;
            var behind = picture.GetPixel((int)left, picture.Height - 1 - (int)place.Center.Y);
            double contrast = Contrast(bonus.Color, behind);
            Assert.True(contrast >= 3, $"{bonus.Text} in {bonus.Color} on {behind}: contrast {contrast:0.0}");
        }
    }

    /// <summary>
    /// The contrast ratio that the web's accessibility guidelines use, from 1 for equal colours to
    /// 21 for black and white: (1 + 0.05) / (0 + 0.05). The lighter colour goes on top, so it does
    /// not matter which one is the text.
    /// </summary>
    private static double Contrast(Color text, SKColor behind)
    {
        // Undoes the sRGB curve, since the weights for red, green and blue hold for linear light.
        double Channel(double value) => value <= 0.03928 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
        double Luminance(double red, double green, double blue) =>
            0.2126 * Channel(red) + 0.7152 * Channel(green) + 0.0722 * Channel(blue);
        double front = Luminance(text.R, text.G, text.B);
        // The bitmap's channels are bytes and the label's run from 0 to 1, so these are divided by
        // 255 first.
        double back = Luminance(behind.Red / 255.0, behind.Green / 255.0, behind.Blue / 255.0);
        return (Math.Max(front, back) + 0.05) / (Math.Min(front, back) + 0.05);
    }

    /// <summary>
    /// Must start from the lobby with a player who can join the clan. The chest is rolled directly
    /// on the server, and setUp then runs with the gate still held, so it should do no more than
    /// change records and must not wait for the game.
    /// </summary>
    private static int JoinAndRollTheChest(Journey game, Action<ClanRecord, int> setUp)
    {
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        game.WaitForOwnClan();
        lock (game.Server.Gate)
        {
            var clans = game.Server.Clans;
            var clan = clans.Find(game.Player.ClanInfo!.ClanID)!;
            // The period starts before its price is read and before setUp runs, so what a test
            // writes into the chest or the donations comes after the roll and is not undone by it.
            clans.Chest.Roll(clan, clans.Now);
            // The grade counts from 1, so callers subtract one when they use it as an index.
            int grade = clans.Chest.IterationAt(clans.Now).CardPrice;
            setUp(clan, grade);
            return grade;
        }
    }
}
