/*
 * Builds the groups of the collection tab from the figure configuration, card levels, experience
 * and campaign progress, and keeps them current while mediated. SetData rebuilds the whole list,
 * while UpdateCardModel refreshes one card when the currency or card manager reports a change. A
 * tap opens a card window whose reports lead to the shop or to the level-up effect. Building can
 * be split into pieces, during which the other arrangement is prepared once; _rehearsal records
 * how far that has come. Each switch of arrangement swaps ActualSortingType with NextSortingType.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>
/// The lobby's collection: every figure but the summons as a card with its level and card experience, grouped by class or
/// by element. A tap opens the card's window, where the upgrade happens; the upgraded card then plays its effect.
/// </summary>
public sealed class FiguresTabMediator : LobbyBasePanelMediator<FiguresTabView, FiguresTabModel>
{
    public const float kScrollAnimationTime = 0.3f;
    public const float kScrollAnimationDelay = 0.3f;
    public const FiguresGroupType kDefaultSortType = FiguresGroupType.Uniqueness;
    public const float kInfoBottomDelta = 0.2f;
    public const float kInfoTopDelta = -0.3f;
    public const float kContainerTopPadding = 10;
    public const float kContainerBottomPadding = 120;
    public const float kHeaderHeight = 147;
    public const float kItemHeight = 481;

    [Inject]
    private ILocalizationManager _localizationManager;

    private FigureEnergyMediator? _figureEnergyMediator;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private CampaignManager _campaignManager;

    /// <summary>
    /// Lifetime of the listeners on the card window last opened; it ends when another card is
    /// tapped or the tab hides, so an older window's reports are no longer heard.
    /// </summary>
    private readonly SerialLifetime _cardWindowHeard = new();
    private FigureCardUpgradeData? _figureCardUpgradeData;
    private FigureItemLevelUpCommand? _levelUpCommand;
    private Rehearsal _rehearsal;

    /// <summary>
    /// Under NotBegun the model holds the page's own arrangement, under Other the one being
    /// prepared. Done means that the page's own is back or that a sort tap has overtaken the
    /// rehearsal.
    /// </summary>
    private enum Rehearsal
    {
        NotBegun,
        Other,
        Done,
    }

    /// <summary>The number of card columns, which the screen's shape decides.</summary>
    public static int Columns => (float)Screen.Height / Screen.Width >= 1.4f ? 4 : 5;

    public override void Mediate(FiguresTabView view)
    {
        base.Mediate(view);
        Model.ActualSortingType = kDefaultSortType;
        Model.NextSortingType = FiguresGroupType.Element;
        View.ElementName = ElementName;
        View.Model = Model;
        _figureCardsManager.UPDATED.Subscribe(WhileMediated, OnCardUpdated);
        _currencyManager.ITEM_ACTION.Subscribe(WhileMediated, OnItemAction);
        _figureEnergyMediator = Own(_inject.Injected(new FigureEnergyMediator(view.EnergyView)));
    }

    protected override void OnShow()
    {
        SetData(scrollUp: true);
        View.ON_ITEM_CLICK.Subscribe(WhileShown, ViewOnItemClick);
        View.ON_SORT_CLICK.Subscribe(WhileShown, ViewOnSortClick);
        View.ON_ICON_CLICK.Subscribe(WhileShown, ViewOnIconClick);
    }

    /// <summary>
    /// Leaves nothing running behind a hidden tab: a level-up effect is ended at once rather than
    /// after its two seconds, and the scroll tween owned by this mediator is killed.
    /// </summary>
    protected override void OnHide()
    {
        _menuManager.Hide(MenuId.BuffInfoMenu);
        _cardWindowHeard.End();
        _figureCardUpgradeData = null;
        FinishLevelUp();
        Tweens.Kill(this);
    }

    /// <summary>The pieces are the groups, each with its cards.</summary>
    public override bool BuildsInPieces
    {
        get => View.DefersGroups;
        set => View.DefersGroups = value;
    }

    public override bool HasPiecesLeft => View.HasGroupsLeft || _rehearsal != Rehearsal.Done;

    /// <summary>
    /// After the page's own groups, the other arrangement is built once, a group at a time, and then the page's own
    /// again from the pools, so that a first tap on sort takes its cards from the pools and its pictures ready.
    /// </summary>
    public override void BuildNextPiece()
    {
        // Groups still waiting go first, so the arrangement is switched only when the current one
        // is fully built. A call that switches leaves the new groups to the calls after it.
        if (View.HasGroupsLeft)
            View.BuildNextGroup();
        else if (_rehearsal == Rehearsal.NotBegun)
            Rearrange(Rehearsal.Other);
        else if (_rehearsal == Rehearsal.Other)
            Rearrange(Rehearsal.Done);
    }

    /// <summary>
    /// The way back is built in one go and before the base call enables the canvas, so the page's
    /// own arrangement is complete when it is first seen.
    /// </summary>
    public override void SetCanvasEnabled(bool value)
    {
        // The player never sees the arrangement that is only rehearsed.
        if (value && _rehearsal == Rehearsal.Other)
            Rearrange(Rehearsal.Done, inPieces: false);
        base.SetCanvasEnabled(value);
    }

    public override void PostTabSelected() =>
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.Inventory, BackOfficeWindowSourceType.Lobby);

    public override void StopAllInteractions() => View.StopMovement();

    public override void PostShowedWithParam(int param, bool immediately) => FocusOnTarget(param, immediately);

    /// <summary>Where the card of a figure lies in the list, from 0 at the top to 1 at the bottom.</summary>
    public float CalculatePosition(int id) =>
        CalculatePosition(
            [.. Model.Groups.Select(group => group.Items.Select(item => item.Id).ToList())],
            id,
            Columns,
            View.ViewportHeight
        );

    /// <param name="groups">The figure ids of each group, in order.</param>
    public static float CalculatePosition(
        IReadOnlyList<IReadOnlyList<int>> groups,
        int id,
        int cols,
        float viewportHeight
    )
    {
        float total = kContainerTopPadding;
        int rowsBefore = 0;
        int groupIndex = 0;
        // -1 marks the figure as not found yet. If it is in no group, the clamp below turns the
        // negative quotient into 0, the top of the list.
        float position = -1;
        foreach (var group in groups)
        {
            groupIndex++;
            // Rounds up, so 9 cards in 4 columns take (9 + 3) / 4 = 3 rows; an empty group still
            // counts as one row.
            int rows = Math.Max(1, (group.Count + cols - 1) / cols);
            for (int j = 0; j < group.Count && position < 0; j++)
            {
                // groupIndex already includes this group's header. For j = 5 in the second group,
                // with 4 columns and 3 rows before it, the position is 2 * 147 + (3 + 1) * 481 +
                // 10 = 2228.
                if (group[j] == id)
                    position =
                        groupIndex * kHeaderHeight + (rowsBefore + j / cols) * kItemHeight + kContainerTopPadding;
            }
            total += kHeaderHeight + rows * kItemHeight;
            rowsBefore += rows;
        }
        total += kContainerBottomPadding;

        // A list that fits its viewport cannot scroll: it stays at its top.
        float denominator = total - viewportHeight;
        return denominator > 0 ? Math.Clamp(position / denominator, 0, 1) : 0;
    }

    private string ElementName(int element) =>
        Array.Find(_fightRecordMap.Info.ElementsEffects, effect => (int)effect.Element == element) is { } info
            ? _localizationManager.Get(info.Name)
            : "";

    private void FocusOnTarget(int id, bool immediately)
    {
        float position = CalculatePosition(id);
        Tweens.Kill(this);
        float from = View.ScrollPosition;
        var sequence = Tweens.Sequence();
        sequence.SetOwner(this);
        if (!immediately)
            sequence.AppendInterval(kScrollAnimationDelay);
        // ScrollPosition runs the other way from CalculatePosition, with 1 at the top and 0 at the
        // bottom, hence 1 - position.
        sequence.Append(Tweens.Value(from, 1 - position, kScrollAnimationTime, value => View.ScrollPosition = value));
    }

    /// <summary>
    /// Rebuilds Model.Groups with new card models in the arrangement of ActualSortingType. The
    /// tab's model announces the change only at the end, when the groups and their experience texts
    /// are ready.
    /// </summary>
    private void SetData(bool scrollUp)
    {
        Model.ScrollUpOnChanged = scrollUp;
        Model.TitleText = _localizationManager.Get("figures");
        Model.SortText = _localizationManager.Get("sort");
        Model.Groups.Clear();

        // This order also fixes the order of the class groups, since GroupBy keeps its keys in
        // order of first appearance. Within an element's group the cards follow it too.
        var figures = _fightRecordMap
            .Info.Figures.Where(figure => !figure.IsSummon)
            .OrderBy(figure => (int)figure.UniquenessType)
            .ThenBy(figure => figure.ID)
            .ToList();

        if (Model.ActualSortingType == FiguresGroupType.Uniqueness)
        {
            foreach (var byClass in figures.GroupBy(figure => (int)figure.UniquenessType))
            {
                var group = new FiguresGroupModel
                {
                    GroupType = FiguresGroupType.Uniqueness,
                    GroupId = byClass.Key,
                    GroupName = _localizationManager.Get($"rarity_{byClass.Key}"),
                    GroupIcon = _spriteManager.GetSprite(
                        string.Format(GUIConstants.UniquenessSpriteFormat, byClass.Key)
                    ),
                };
                group.HeroEnergyModel.HeroEnergyIcon = _spriteManager.GetSprite(
                    string.Format(GUIConstants.HeroEnergyFormat, byClass.Key)
                );
                group.Items.AddRange(byClass.Select(GetFigureModel));
                Model.Groups.Add(group);
            }
        }
        else
        {
            // A figure with several elements gets a separate card model in each of their groups,
            // and an element without figures gets no group.
            foreach (var element in Enum.GetValues<ElementType>().Where(element => element != ElementType.None))
            {
                var members = figures.Where(figure => figure.Elements.Contains(element)).ToList();
                if (members.Count == 0)
                    continue;
                var info = Array.Find(_fightRecordMap.Info.ElementsEffects, effect => effect.Element == element);
                var group = new FiguresGroupModel
                {
                    GroupType = FiguresGroupType.Element,
                    GroupId = (int)element,
                    GroupIcon = _spriteManager.GetSprite(info?.Icon),
                };
                group.Items.AddRange(members.Select(GetFigureModel));
                Model.Groups.Add(group);
            }
        }

        foreach (var group in Model.Groups)
            UpdateGroupData(group.GroupId);
        Model.SetChanged();
    }

    private FigureItemModel GetFigureModel(FigureInfo figure)
    {
        var model = new FigureItemModel
        {
            Id = figure.ID,
            Name = _localizationManager.Get(figure.Name),
            Icon = _spriteManager.GetSprite(figure.Avatar),
            Uniqueness = (int)figure.UniquenessType,
        };
        UpdateCardModel(model);
        return model;
    }

    /// <summary>
    /// Derives from the managers what can change on a card during play: level, experience, price,
    /// effect and lock. Id and Uniqueness must be set beforehand, as they choose the card and the
    /// class whose experience is read.
    /// </summary>
    private void UpdateCardModel(FigureItemModel model)
    {
        var card = _figureCardsManager.Get(model.Id);
        int level = card.CurrentLevel;
        int experience = _currencyManager.Get(ItemType.CardExp, model.Uniqueness);
        var levelModel = model.LevelModel;
        levelModel.Level = level.ToString(CultureInfo.InvariantCulture);

        if (card.NextLevel is { } next)
        {
            model.IsMaxLevel = false;
            // With 30 of 40 held the bar stands at 0.75; with 50 of 40 it stops at 1 while the
            // text still says 50/40. A next level that needs nothing counts as full, which also
            // avoids dividing by zero.
            levelModel.CardExpProgress = next.Count > 0 ? Math.Clamp((float)experience / next.Count, 0, 1) : 1;
            levelModel.CardExpText = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", experience, next.Count);
            model.UpgradePrice = next.Gold;
            levelModel.IsEnoughItems = experience >= next.Count;
        }
        else
        {
            // At the top level the bar is full and in its "enough" colour, yet IsLevelUpEnabled
            // below stays false, so neither arrow nor glow appears.
            model.IsMaxLevel = true;
            levelModel.CardExpProgress = 1;
            levelModel.CardExpText = experience.ToString(CultureInfo.InvariantCulture);
            model.UpgradePrice = 0;
            levelModel.IsEnoughItems = true;
        }

        // Gold plays no part in the glow: the card window says when it is short.
        levelModel.IsLevelUpEnabled = !model.IsMaxLevel && levelModel.IsEnoughItems;
        // A running level-up effect is left alone, because FigureItemLevelUpCommand sets the
        // effect that follows it; a refresh in the meantime would otherwise cut it short.
        if (model.Effect != FigureItemEffect.CardLevelUp)
            model.Effect = levelModel.IsLevelUpEnabled ? FigureItemEffect.GlowUp : FigureItemEffect.None;

        model.IsUnlocked = _campaignManager.IsUnitUnlocked(model.Id);
        if (model.IsUnlocked)
        {
            model.LockedText = model.LockedHelpText = "";
        }
        else
        {
            int chapter = _campaignManager.GetUnitUnlockChapter(model.Id);
            model.LockedText = string.Format(
                CultureInfo.InvariantCulture,
                _localizationManager.Get("chapter_needed"),
                chapter
            );
            model.LockedHelpText = string.Format(
                CultureInfo.InvariantCulture,
                _localizationManager.Get("chapter_needed_help"),
                chapter
            );
        }

        levelModel.SetChanged();
        model.SetChanged();
    }

    private void UpdateGroupData(int uniqueness)
    {
        // In the element arrangement GroupId holds an element, so without this check a class of
        // the same number would match the wrong group.
        if (Model.ActualSortingType != FiguresGroupType.Uniqueness)
            return;
        if (Model.Groups.Find(group => group.GroupId == uniqueness) is not { } found)
            return;
        found.HeroEnergyModel.HeroEnergyText = _currencyManager
            .Get(ItemType.CardExp, uniqueness)
            .ToString(CultureInfo.InvariantCulture);
        found.HeroEnergyModel.SetChanged();
    }

    /// <summary>
    /// For card experience ParamId is the class, as in FigureCardsManager's spending. The figures
    /// of a class share one amount, so each of its cards is refreshed, not just the upgraded one.
    /// </summary>
    private void OnItemAction(CurrencyItemActionData action)
    {
        if (action.Type != ItemType.CardExp)
            return;
        foreach (var card in Model.Groups.SelectMany(group => group.Items))
        {
            if (card.Uniqueness == action.ParamId)
                UpdateCardModel(card);
        }
        UpdateGroupData(action.ParamId);
    }

    // The card experience's item action has already refreshed the class; the level itself changed after it.
    private void OnCardUpdated(int figureId)
    {
        // The search goes on after a match because the element arrangement can hold the same
        // figure in several groups.
        foreach (var card in Model.Groups.SelectMany(group => group.Items))
        {
            if (card.Id == figureId)
                UpdateCardModel(card);
        }
    }

    private void ViewOnItemClick(FigureItemModel model)
    {
        _cardWindowHeard.End();
        var data = _figureCardUpgradeData = new FigureCardUpgradeData(model.Id, model);
        data.OnShouldOpenShop.Subscribe(_cardWindowHeard.Current, OnShouldOpenShop);
        data.OnCardUpgraded.Subscribe(_cardWindowHeard.Current, OnCardUpgraded);
        _windowsManager.ForceOpen(WindowId.FIGURE_CARD_UPGRADE, data, destroyChain: false);
    }

    private void OnShouldOpenShop() => OpenTab(LobbyWindowTabType.Shop, (int)ShopGroupType.Gold, immediately: false);

    /// <summary>
    /// The effect of an earlier upgrade is ended first, so this mediator has at most one level-up
    /// command running.
    /// </summary>
    private void OnCardUpgraded(FigureItemModel model)
    {
        FinishLevelUp();
        _levelUpCommand = new FigureItemLevelUpCommand(model);
        _actionManager.AddAction(_levelUpCommand);
    }

    private void FinishLevelUp()
    {
        if (_levelUpCommand is { IsComplete: false } running)
            running.Cancel();
        _levelUpCommand = null;
    }

    /// <summary>Switches to the other arrangement, leaving its groups to the pieces that follow unless told not to.</summary>
    private void Rearrange(Rehearsal next, bool inPieces = true)
    {
        _rehearsal = next;
        (Model.ActualSortingType, Model.NextSortingType) = (Model.NextSortingType, Model.ActualSortingType);
        View.DefersGroups = inPieces;
        try
        {
            SetData(scrollUp: false);
        }
        finally
        {
            View.DefersGroups = false;
        }
    }

    private void ViewOnSortClick()
    {
        // Half-way through the rehearsal the model is in the other arrangement; switching back
        // first makes the swap below lead to the one the player asked for.
        if (_rehearsal == Rehearsal.Other)
            Rearrange(Rehearsal.Done, inPieces: false);
        _rehearsal = Rehearsal.Done;
        (Model.ActualSortingType, Model.NextSortingType) = (Model.NextSortingType, Model.ActualSortingType);
        SetData(scrollUp: true);
    }

    private void ViewOnIconClick(FiguresGroupModel group, Node icon)
    {
        if (group.GroupType != FiguresGroupType.Element)
            return;
        var screenPoint = CameraHelper.UICamera.WorldToScreenPoint(icon.Position);
        // Moves the menu up from an icon in the lower half of the screen and down from one in the
        // upper half, towards the middle. On a screen 2000 high, Y = 600 gives 0.2 and Y = 1500
        // gives -0.3.
        float delta = screenPoint.Y < Screen.Height / 2f ? kInfoBottomDelta : kInfoTopDelta;
        _menuManager.Show(
            MenuId.BuffInfoMenu,
            new BuffInfoMenuData
            {
                InfoList = _fightRecordMap.SortedElementInfosMap[(ElementType)group.GroupId],
                ActiveLevel = 0,
                Position = icon.Position,
                PositionDelta = new Vector3(0, delta, 0),
            }
        );
    }
}
