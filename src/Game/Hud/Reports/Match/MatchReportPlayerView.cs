/*
 * Fills a report line from its model and passes taps on to the window. The template sets the
 * fields, and OnModelChanged then rewrites the line in four steps: identity, outcome, figures and
 * spheres. Figures and spheres come from pools, so a refresh returns the instances, takes one per
 * item and hides the rest. The unfolding has a model of its own, which goes to the animation view.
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
    private Node _extendedPanel;
    private TextOverride _figuresLimitText;
    private ComponentPoolFactory _figuresPoolFactory;
    private Node _noFiguresLabel;
    private ComponentPoolFactory _spheresPoolFactory;
    private Node _noSpheresLabel;

    /// <summary>The window that raises this line's taps.</summary>
    public MatchReportWindowView? Report { get; set; }

    /// <summary>
    /// Report is read at the moment of the tap, so it may be set after creation; while it is null
    /// the tap is dropped.
    /// </summary>
    protected override void OnCreate() => _flagsButton.AddClickListener(() => Report?.FLAGS_CLICKED.Invoke(_flagsAnchor));

    /// <summary>
    /// A null line also takes the model away from the animation view. SetProgress signals its
    /// change on the animation model, not on the line's.
    /// </summary>
    protected override void OnApplyModel(MatchReportPlayerModel? model) => _animationView.Model = model?.AnimationModel;

    protected override void OnModelChanged(MatchReportPlayerModel model)
    {
        ShowIdentity(model);
        ShowOutcome(model);
        ShowFigures(model);
        ShowSpheres(model);
    }

    private void ShowIdentity(MatchReportPlayerModel model)
    {
        _backImage.AsyncSprite = model.BackImage;
        _ownDecoration.SetActive(model.IsOwnPlayer);
        _avatar.AsyncSprite = model.Avatar;
        _levelText.Text = $"{model.Level}";
        _name.Text = model.Name;
        _name.Color = model.IsOwnPlayer ? Palette.Gold : Color.White;
        _clanPanel.SetActive(model.HasClan);
        (_clanName.Text, _clanGerb.Model) = (model.ClanName, model.ClanGerb);

        // Chapter and mission describe the opponent of a campaign fight. The own line of a
        // campaign shows trophies, as do both kinds of line in PvP.
        var isMissionOpponent = model is { IsCampaign: true, IsOwnPlayer: false };
        _campaignPanel.SetActive(isMissionOpponent);
        _pvpPanel.SetActive(!isMissionOpponent);
        (_missionText.Text, _chapterText.Text) = (model.MissionText, model.ChapterText);
    }

    private void ShowOutcome(MatchReportPlayerModel model)
    {
        // A player who is still fighting gets the swords in place of the statistics, and no
        // drawer. The texts below are written all the same, hidden or not.
        _inBattlePanel.SetActive(model.InBattle);
        _infoPanel.SetActive(!model.InBattle);
        _extendedPanel.SetActive(!model.InBattle);
        (_placeImage.AsyncSprite, _placeText.Text) = (model.PlaceIcon, model.PlaceText);
        (_victoryText.Text, _defeatText.Text, _killText.Text) = (model.VictoryText, model.DefeatText, model.KillText);
        _trophyText.Text = model.TrophyText;

        // The explanation behind this button is written from the own player's result, so other
        // lines do not offer it.
        _flagsButton.Node.SetActive(model.IsOwnPlayer);
        _flagImage.AsyncSprite = model.FlagIcon;
        // The converter sets no flag icon for campaign lines, so the image is switched off there
        // and not left with an earlier sprite.
        _flagImage.Node.SetActive(model.FlagIcon is not null);
        _rewardStatusText.Text = model.RewardStatusText;

        _experiencePanel.SetActive(model.IsOwnPlayer);
        (_experienceSlider.Value, _experienceText.Text) = (model.ExperienceFactor, model.ExperienceText);
    }

    private void ShowFigures(MatchReportPlayerModel model)
    {
        _figuresLimitText.Text = model.FiguresLimitText;
        _noFiguresLabel.SetActive(model.Figures.Length == 0);
        // Instances go back before new ones are taken; otherwise a second refresh would add its
        // figures to those of the first.
        _figuresPoolFactory.PutInstancesToPool();
        foreach (var figure in model.Figures)
        {
            var item = _figuresPoolFactory.Get<MatchReportUnitView>();
            item.Model = figure;
            // A pooled item can still carry the listener of an earlier refresh. Without this
            // removal one tap would be reported several times.
            item.UNIT_CLICKED.RemoveAll();
            item.UNIT_CLICKED.Add((id, playerId, anchor) => Report?.UNIT_CLICKED.Invoke(id, playerId, anchor));
        }

        // Going from five figures to three leaves two instances over, which would otherwise stay
        // on the shelf.
        _figuresPoolFactory.HideUnusedInstances();
    }

    private void ShowSpheres(MatchReportPlayerModel model)
    {
        // Buffs holds active elements only, so the note can show even though the player has
        // figures.
        _noSpheresLabel.SetActive(model.Buffs.Length == 0);
        _spheresPoolFactory.PutInstancesToPool();
        foreach (var buff in model.Buffs)
        {
            var item = _spheresPoolFactory.Get<GameHudBuffView>();
            (item.Icon, item.RankImage, item.Count) = (buff.Icon, buff.RankIcon, buff.Count);
            (item.Type, item.Level) = (buff.Info.Element, buff.Info.Level);
            // Cleared for the same reason as on the figures: the instance may have been used
            // before.
            item.BUFF_CLICKED.RemoveAll();
            item.BUFF_CLICKED.Add((type, level, anchor) => Report?.BUFF_CLICKED.Invoke(type, level, anchor));
        }

        _spheresPoolFactory.HideUnusedInstances();
    }
}
