/*
 * Shows the clan chest's levels as a table. When the window starts to show, the mediator turns the
 * level data into a model of finished texts and colours and binds it to the window view until
 * hiding starts. The window view takes a pooled row for each item and lets the row copy its item's
 * values, so formatting and colour rules stay in the mediator.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>Opens the table of the clan chest's levels.</summary>
public sealed class ClanChestInfoWindowData : WindowData;

/// <summary>The chest explained, with a row for each level.</summary>
public sealed class ClanChestInfoWindowModel : Observable
{
    public string TitleText { get; set; } = "";
    public string DescriptionTopText { get; set; } = "";
    public string DescriptionBottomText { get; set; } = "";
    public string TabLevelText { get; set; } = "";
    public string TabGoldText { get; set; } = "";
    public string TabCardsText { get; set; } = "";
    public List<ClanChestInfoItemModel> Items { get; } = [];
}

/// <summary>One level: its gold range and its bonus to the cards.</summary>
public sealed class ClanChestInfoItemModel : Observable
{
    public string LevelText { get; set; } = "";
    public string GoldText { get; set; } = "";
    public string CardsText { get; set; } = "";
    public Color CardsTextColor { get; set; }
    public bool IsBackEnabled { get; set; }
}

public sealed class ClanChestInfoWindowMediator : BaseWindowMediator<ClanChestInfoWindowView, ClanChestInfoWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private InitializationManager _initializationManager;

    public override void ShowStart()
    {
        base.ShowStart();
        var model = new ClanChestInfoWindowModel
        {
            TitleText = Localize("clan_chest"),
            DescriptionTopText = Localize("clan_chest_disc_1"),
            TabLevelText = Localize("clan_chest_disc_2"),
            TabGoldText = Localize("clan_chest_disc_4"),
            TabCardsText = Localize("clan_chest_disc_3"),
            DescriptionBottomText = Localize("clan_chest_disc_5"),
        };
        // A null ClanChest or Levels gives an empty table instead of an exception. The index is
        // the position from 0, not the level number, and it decides the striping: index 0 has no
        // back, index 1 has one, index 2 has none.
        foreach (var (index, level) in (_initializationManager.Info.ClanChest?.Levels ?? []).Index())
            model.Items.Add(
                new ClanChestInfoItemModel
                {
                    LevelText = level.Level.ToString(CultureInfo.InvariantCulture),
                    GoldText = string.Format("{0}-{1}", level.MinGold, level.MaxGold),
                    CardsText = string.Format("+{0}%", level.Bonus),
                    IsBackEnabled = index % 2 == 1,
                    CardsTextColor = ColorOf(level.Level),
                }
            );
        // Bound after the loop because the view makes its rows from Items while handling a model
        // change; Items is a plain list and announces no additions itself.
        Target.Bind(model, UntilHideStarts);
    }

    /// <summary>
    /// The arms are tried from the top, so each names only its upper bound: 3 gets the first
    /// colour, 4 the second and 15 the last. Zero and negative levels also take the first arm, and
    /// 16 or more goes to Unknown.
    /// </summary>
    public static Color ColorOf(int level) =>
        level switch
        {
            <= 3 => ColorConstants.kLightGrayishBlueText,
            <= 6 => ColorConstants.kBlueText,
            <= 9 => ColorConstants.kGreenText,
            <= 12 => ColorConstants.kDarkYellowText,
            <= 15 => ColorConstants.kPinkText,
            _ => Unknown(level),
        };

    /// <summary>
    /// Returns a colour after logging, so a level above 15 still gets its row and the table opens.
    /// </summary>
    private static Color Unknown(int level)
    {
        Log.Error(Channel.Clan, $"[{nameof(ClanChestInfoWindowMediator)}] not implemented: level {level}");
        return Color.White;
    }

    private string Localize(string key) => _localizationManager.Get(key);
}

public sealed partial class ClanChestInfoWindowView : BaseWindowViewWithModel<ClanChestInfoWindowModel>
{
    private readonly PooledRows<ClanChestInfoItemView> _levels = new();
    private TextOverride _top;
    private TextOverride _bottom;
    private TextOverride _tabLevel;
    private TextOverride _tabGold;
    private TextOverride _tabCards;
    private RectNode _rows;
    private ComponentPoolFactory _pool;

    protected override void OnModelRemoved() => _levels.Clear(_pool);

    protected override void OnModelChanged(ClanChestInfoWindowModel model)
    {
        // Without this, a second change of the same model would add all its rows again after those
        // already shown.
        _levels.Clear(_pool);
        TitleLabel = model.TitleText;
        (_top.Text, _bottom.Text) = (model.DescriptionTopText, model.DescriptionBottomText);
        (_tabLevel.Text, _tabGold.Text, _tabCards.Text) = (model.TabLevelText, model.TabGoldText, model.TabCardsText);
        foreach (var item in model.Items)
            _levels.Add(_pool, _rows).Fill(item);
    }
}

public sealed partial class ClanChestInfoItemView : BehaviourComponent
{
    private TextOverride _level;
    private TextOverride _gold;
    private TextOverride _cards;
    private Node _back;

    /// <summary>
    /// Sets every value on each call, the back's off state included, because a pooled row can still
    /// hold those of another level.
    /// </summary>
    public void Fill(ClanChestInfoItemModel model)
    {
        _level.Text = model.LevelText;
        _gold.Text = model.GoldText;
        _cards.Text = model.CardsText;
        _cards.Color = model.CardsTextColor;
        _back.SetActive(model.IsBackEnabled);
    }
}
