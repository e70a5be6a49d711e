/*
 * Writes a player's model into the nodes that Template made. A change of the model goes through
 * OnModelChanged to four methods, for identity, outcome, experience and army, while the nested
 * animation model goes to _animationView, which draws the sliding and fading by itself. Clicks
 * travel the other way: the flags button, the figures and the spheres raise the listeners of this
 * line, each with a node that shows where a bubble belongs.
 */
namespace Game.UI.Windows;

/// <summary>One player's line of the match report.</summary>
public sealed partial class MatchReportPlayerView : BehaviourWithModel<MatchReportPlayerModel>
{
    private MatchReportPlayerAnimationView _animationView;
    private ImageOverride _backImage;
    private Node _ownDecoration;
    private ImageOverride _placeImage;
    private TextOverride _placeText;
    private ImageOverride _avatar;
    private ImageOverride _avatarFrame;
    private TextOverride _levelText;
    private TtfTextOverride _name;
    private Node _clanPanel;
    private GerbView _clanGerb;
    private TtfTextOverride _clanName;
    private Node _infoPanel;
    private TextOverride _victoryText;
    private TextOverride _defeatText;
    private TextOverride _killText;
    private Button _flagsButton;
    private Node _flagsAnchor;
    private ImageOverride _flagImage;
    private TextOverride _rewardStatusText;
    private Node _inBattlePanel;
    private Node _pvpPanel;
    private TextOverride _trophyText;
    private Node _campaignPanel;
    private TextOverride _missionText;
    private TextOverride _chapterText;
    private Node _experiencePanel;
    private Slider _experienceSlider;
    private TextOverride _experienceText;
    private Node _experienceDetail;
    private TextOverride _experienceDetailText;
    private Node _extendedPanel;
    private TextOverride _figuresLimitText;
    private ComponentPoolFactory _figuresPoolFactory;
    private Node _noFiguresLabel;
    private ComponentPoolFactory _spheresPoolFactory;
    private Node _noSpheresLabel;

    public OneListener<Node> FLAGS_CLICKED { get; } = new();
    public OneListener<MatchReportUnitModel, Node> UNIT_CLICKED { get; } = new();
    public OneListener<ElementType, int, Node> BUFF_CLICKED { get; } = new();

    /// <summary>
    /// Bound to WhileEnabled, so the listener lasts for one enabled period and is added afresh in
    /// the next; without that, repeated enabling would pile up listeners.
    /// </summary>
    protected override void OnEnable() =>
        _flagsButton.AddClickListener(WhileEnabled, () => FLAGS_CLICKED.Invoke(_flagsAnchor));

    /// <summary>
    /// Passes null on as well, so a line that loses its model also lets go of the animation model
    /// and doesn't follow the slide of a player it no longer shows.
    /// </summary>
    protected override void OnApplyModel(MatchReportPlayerModel? model) => _animationView.Model = model?.AnimationModel;

    /// <summary>
    /// Lines come from a pool, so each part writes both its shown and its hidden case. A value set
    /// only under a condition would leave that of the player shown before.
    /// </summary>
    protected override void OnModelChanged(MatchReportPlayerModel model)
    {
        ShowIdentity(model);
        ShowOutcome(model);
        ShowExperience(model);
        ShowArmy(model);
    }

    private void ShowIdentity(MatchReportPlayerModel model)
    {
        _backImage.AsyncSprite = model.BackImage;
        _ownDecoration.SetActive(model.IsOwnPlayer);
        (_avatar.AsyncSprite, _avatarFrame.AsyncSprite) = (model.Avatar, model.AvatarFrame);
        _levelText.Text = $"{model.Level}";
        _name.Text = model.Name;
        _name.Color = model.IsOwnPlayer ? Palette.Gold : Color.White;
        _clanPanel.SetActive(model.HasClan);
        (_clanName.Text, _clanGerb.Model) = (model.ClanName, model.ClanGerb);

        // Only a campaign opponent has a mission and chapter to show. The own line of a campaign
        // and both kinds of line in PVP get the trophy panel, so exactly one of the two panels is
        // active.
        bool isMissionOpponent = model is { IsCampaign: true, IsOwnPlayer: false };
        _campaignPanel.SetActive(isMissionOpponent);
        _pvpPanel.SetActive(!isMissionOpponent);
        (_missionText.Text, _chapterText.Text) = (model.MissionText, model.ChapterText);
    }

    private void ShowOutcome(MatchReportPlayerModel model)
    {
        // While the player fights, the in-battle panel takes the place of the statistics and the
        // reward, and the drawer is switched off whatever the progress of the slide.
        _inBattlePanel.SetActive(model.InBattle);
        _infoPanel.SetActive(!model.InBattle);
        _extendedPanel.SetActive(!model.InBattle);
        (_placeImage.AsyncSprite, _placeText.Text) = (model.PlaceIcon, model.PlaceText);
        (_victoryText.Text, _defeatText.Text, _killText.Text) = (model.VictoryText, model.DefeatText, model.KillText);
        _trophyText.Text = model.TrophyText;

        // Only the own line reacts to a tap on the flags, since the explanation behind it is about
        // the own reward.
        _flagsButton.Node.SetActive(model.IsOwnPlayer);
        _flagImage.AsyncSprite = model.FlagIcon;
        // Without an icon the whole node is hidden, which leaves RewardStatusText alone in its
        // place.
        _flagImage.Node.SetActive(model.FlagIcon is not null);
        _rewardStatusText.Text = model.RewardStatusText;
    }

    // The own experience has a bar and is always in sight; that of the others is one of the details.
    private void ShowExperience(MatchReportPlayerModel model)
    {
        _experiencePanel.SetActive(model.IsOwnPlayer);
        _experienceSlider.Value = model.ExperienceFactor;
        _experienceText.Text = _experienceDetailText.Text = model.ExperienceText;
        // Own line: the bar alone. PVP opponent: this detail alone. Campaign opponent: neither.
        _experienceDetail.SetActive(model is { IsOwnPlayer: false, IsCampaign: false });
    }

    /// <summary>
    /// Sets the labels for empty shelves from the same arrays that refill the pools, so label and
    /// items can't both be shown. The arrays must not be null.
    /// </summary>
    private void ShowArmy(MatchReportPlayerModel model)
    {
        _figuresLimitText.Text = model.FiguresLimitText;
        _noFiguresLabel.SetActive(model.Figures.Length == 0);
        _noSpheresLabel.SetActive(model.Buffs.Length == 0);
        _figuresPoolFactory.Refill<MatchReportUnitView, MatchReportUnitModel>(model.Figures, ShowFigure);
        _spheresPoolFactory.Refill<GameHudBuffView, GameHudBuffModel>(model.Buffs, ShowSphere);
    }

    private void ShowFigure(MatchReportUnitView item, MatchReportUnitModel figure)
    {
        item.Model = figure;
        // The listener of the line is looked up when the click comes, not now, so it may be set
        // after the figures are filled in.
        item.UNIT_CLICKED.Add(UNIT_CLICKED.Invoke);
    }

    /// <summary>
    /// Takes its data through SetData, unlike the figures, which have a Model. Its click carries
    /// the element and level, enough to open the bubble without the model.
    /// </summary>
    private void ShowSphere(GameHudBuffView item, GameHudBuffModel sphere)
    {
        item.SetData(sphere);
        item.BUFF_CLICKED.Add(BUFF_CLICKED.Invoke);
    }
}
