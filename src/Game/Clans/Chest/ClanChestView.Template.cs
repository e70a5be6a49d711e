/*
 * Lays out the chest panel and its nested views as node trees, and hands each changing node to a
 * field of its view through out parameters and Ref. The three pages share one overlay, and
 * ClanChestView later shows the page that the model's state names. The timers' view makes two
 * labels but keeps only one in its own tree: the other is passed to the donation card, which shows
 * it beside its caption. For this reason the timers must be built before the card.
 */
namespace Game.UI.Windows;

public sealed partial class ClanChestView : ITemplated
{
    public const float Height = 300;

    /// <summary>
    /// All three pages fill the same padded area, so changing the page does not move or resize the
    /// panel.
    /// </summary>
    public RectNode Template() =>
        Block(Tone.Plum, Overlay(ChestPage(), InfoPage(), RewardPage()).Fill((16, 10, 16, 18)))
            .FillWidth()
            .Height(Height);

    /// <summary>
    /// The one page that does not start hidden, which agrees with the model's default state, Chest.
    /// </summary>
    private RectNode ChestPage()
    {
        // The level badge and the eye button lie over the icon in one stack, pinned to its
        // corners; the button opens the estimate page.
        var chest = Stack(
                Icon(out _chestIcon, 150),
                Badge(out _level, Tone.Gold, 56).At(Align.BottomLeft, -4, 0),
                IconButton(out _infoChestButton, Tone.Blue, "icon_eye")
                    .Size(68, 64)
                    .At(Align.TopRight, 8, 4)
                    .Named("Chest reward")
            )
            .Size(170);
        // The star count and the last-level caption are stacked on the same bar, and
        // OnModelChanged shows just one of them. The last row also yields nextPotion, which the
        // card needs below.
        var progress = Column(
                8,
                Row(
                    10,
                    Localized("clan_chest", Styles.Caption),
                    Spacer(),
                    Label(out _bonus, Styles.Caption with { Color = Palette.Gain }),
                    IconButton(out _infoButton, Tone.Blue, "icon_help").Size(68, 64).Named("Chest levels")
                ),
                Stack(
                        Bar(out _stars, Tone.Gold, 40).FillWidth(),
                        Label(out _starsText, Styles.Tag),
                        Label(out _maxLevel, Styles.Tag)
                    )
                    .FillWidth(),
                Row(8, Localized("next_lvl", Styles.Small), Badge(out _nextLevel, Tone.Blue, 40))
                    .Ref(out _nextLevelPanel),
                ClanChestTimersView.Template(out var nextPotion).Ref(out _timersView)
            )
            .Width(380);
        // The spacer takes the free width and so pushes the card to the right edge. Ref keeps the
        // whole row as the page to switch on and off.
        return Row(18, chest, progress, Spacer(), ClanChestFigureCardView.Template(nextPotion).Ref(out _figureCardView))
            .Fill()
            .Ref(out _chestPage);
    }

    /// <summary>
    /// The estimate is a view with its own model, so it can be filled while it is hidden.
    /// </summary>
    private RectNode InfoPage() => View(out _infoView).Fill().Ref(out _infoPage).Hidden();

    /// <summary>
    /// Starts hidden, so that no empty reward shows before the first model arrives.
    /// </summary>
    private RectNode RewardPage() =>
        Row(
                24,
                Icon(out _rewardIcon, 170),
                Column(
                    12,
                    Label(out _yourReward, Styles.Heading),
                    Button(out _rewardButton, Tone.Gold).Width(360).Named("Take reward")
                )
            )
            .Fill()
            .Ref(out _rewardPage)
            .Hidden();
}

public sealed partial class ClanChestFigureCardView
{
    /// <param name="nextPotion">The time until the asked potion changes, which reads after its caption.</param>
    public static RectNode Template(RectNode nextPotion) =>
        View<ClanChestFigureCardView>(view =>
            Inset(
                    Column(
                            6,
                            Row(
                                    8,
                                    Icon(out view._icon, 72),
                                    // A potion's name is long in some languages: it takes two lines rather than shrinking.
                                    Column(
                                            2,
                                            Label(out view._name, Styles.Small).Wrapped().FillWidth(),
                                            Label(out view._count, Styles.Caption)
                                        )
                                        .FillWidth()
                                )
                                .FillWidth(),
                            Label(out view._donateText, Styles.Small),
                            SmallButton(out view._donateButton, Tone.Green).Width(260).Named("Donate"),
                            Row(8, Label(out view._timerLabel, Styles.Small), nextPotion)
                        )
                        .Fill((12, 8))
                )
                .Size(340, 270)
        );
}

public sealed partial class ClanChestTimersView
{
    /// <param name="nextPotion">
    /// The time until the asked potion changes, for the donation card to show after its caption; the view keeps it up to
    /// date all the same.
    /// </param>
    public static RectNode Template(out RectNode nextPotion)
    {
        // Carries the label out of the builder below, since a lambda cannot assign the method's
        // out parameter.
        RectNode? change = null;
        var root = View<ClanChestTimersView>(view =>
        {
            // Made here so that it lands in this view's _change field and is updated with its
            // model, though it is left out of the returned column.
            change = Label(out view._change, Styles.Small with { Color = Palette.Cream }).Named("Next potion");
            return Column(4, Amount("icon_clock", out view._reset, Styles.Small));
        });
        // Relies on View having run its builder before it returned; if the builder ran later, this
        // would still be null.
        nextPotion = change!;
        return root;
    }
}

public sealed partial class ClanChestInfoView : ITemplated
{
    public RectNode Template()
    {
        // Puts the count in a badge over the potion's icon. The count's text is what
        // ClanChestInfoView.Show uses to hide an empty entry.
        RectNode Donated(string icon, out TextOverride count) =>
            Stack(Icon(icon, 64), Badge(out count, Tone.Blue, 40).At(Align.BottomRight, 4, 0)).Size(72);
        // The note under the icons is for a player who has given nothing; the three counts are
        // then hidden, so the two do not show together.
        var donated = Column(
                6,
                Row(10, Icon(out _icon, 56), Label(out _level, Styles.Caption)),
                Row(
                    10,
                    Donated("hero_energy_01_glow", out _donated1),
                    Donated("hero_energy_02_glow", out _donated2),
                    Donated("hero_energy_03_glow", out _donated3)
                ),
                Label(out _donatedNull, Styles.Small)
            )
            .Width(300);
        // The chance row has a number after each star icon, but only one of the two is shown: the
        // first for 4 stars alone, the second whenever 5 stars are possible. With both, the row
        // reads icon, slash, icon, number.
        var reward = Column(
                6,
                Label(out _rewardTitle, Styles.Caption),
                Amount("icon_coin", out _gold, Styles.Caption),
                Row(
                    10,
                    Amount("hero_energy_01_glow", out _card1, Styles.Caption),
                    Amount("hero_energy_02_glow", out _card2, Styles.Caption),
                    Amount("hero_energy_03_glow", out _card3, Styles.Caption)
                ),
                Row(
                        6,
                        Label(out _chanceTitle, Styles.Small),
                        Icon("hero_energy_04_glow", 39).Ref(out _mark4).Named("4-star chance"),
                        Label(out _chanceOne, Styles.Caption),
                        Label("/", Styles.Caption).Ref(out _markBetween),
                        Icon("hero_energy_05_glow", 39).Ref(out _mark5).Named("5-star chance"),
                        Label(out _chanceTwo, Styles.Caption)
                    )
                    .Ref(out _chancePanel)
            )
            .Ref(out _rewardPanel);
        // The reward and the no-reward note share one stack because just one of them is visible at
        // a time, so either gets the full width.
        return Row(
            16,
            donated,
            Stack(reward, Label(out _noReward, Styles.Body with { Color = Palette.Muted }).Wrapped().FillWidth())
                .FillWidth(),
            IconButton(out _closeButton, Tone.Red, "icon_close").Named("Close estimate")
        );
    }
}
