/*
 * Writes the model into the controls that Template created and passes exit clicks on through
 * EXIT_CLICKED. OnModelChanged switches the canvas first and stops there on the own board;
 * otherwise it fills every text and image and leaves it to ShowRowsFor to decide which parts are
 * active. The buffs tray inside has a model of its own, so this view only exposes it for a
 * mediator to drive.
 */
namespace Game.UI;

/// <summary>Takes the market's place while another player's board is watched.</summary>
public sealed partial class GameHudOtherPlayerPanelView : GameHudBaseView<GameHudOtherPlayerPanelModel>
{
    private ImageOverride _imgAvatar;
    private TtfTextOverride _txtName;
    private TextOverride _txtUnits;
    private TextOverride _txtLives;
    private ButtonLabel _exitButton;
    private GameHudBuffsPanelView _buffsPanelView;
    private GerbView _clanGerbView;
    private TtfTextOverride _clanNameText;
    private TextOverride _noClanText;
    private Node _clanContentPanel;
    private Node _levelContentPanel;
    private TextOverride _txtLevel;
    private TextOverride _txtMission;
    private TextOverride _txtChapter;
    private Node _ratingContentPanel;
    private TextOverride _txtRating;
    private Node _goldContentPanel;
    private TextOverride _txtGold;

    public OneListener EXIT_CLICKED { get; } = new();
    public GameHudBuffsPanelView BuffsPanelView => _buffsPanelView;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The listener lasts while the view is enabled, so it is added anew on each enabling.
        _exitButton.AddClickListener(WhileEnabled, EXIT_CLICKED);
    }

    protected override void OnModelChanged(GameHudOtherPlayerPanelModel model)
    {
        SetCanvasActive(!model.IsOwnLocation);
        // The old texts stay in the hidden controls. The call that next turns the canvas on also
        // rewrites them, so they are not seen again.
        if (model.IsOwnLocation)
            return;

        _imgAvatar.AsyncSprite = model.Avatar;
        _txtName.Text = model.Name;
        _txtLevel.Text = $"{model.Level}";
        _txtRating.Text = $"{model.Rating}";
        _txtUnits.Text = model.UnitsText;
        _txtGold.Text = model.GoldText;
        _txtLives.Text = model.LivesText;
        _txtMission.Text = model.MissionText;
        _txtChapter.Text = model.ChapterText;
        _exitButton.Text = model.ExitText;
        _clanNameText.Text = model.ClanName;
        // A player without a clan gets null whatever ClanGerb holds, so the crest of the player
        // watched before is not kept.
        _clanGerbView.Model = model.HasClan ? model.ClanGerb : null;
        _noClanText.Text = model.NoClanText;
        ShowRowsFor(model);
    }

    /// <summary>
    /// In a campaign the mission and chapter replace both clan parts, the rating and the gold.
    /// Otherwise one of the two clan parts shows: a player without a clan gets the no-clan text,
    /// with rating and gold but no mission or chapter. The level follows its own flag in either
    /// case.
    /// </summary>
    private void ShowRowsFor(GameHudOtherPlayerPanelModel model)
    {
        _clanContentPanel.SetActive(model is { HasClan: true, IsCampaign: false });
        _noClanText.Node.SetActive(model is { HasClan: false, IsCampaign: false });
        _txtMission.Node.SetActive(model.IsCampaign);
        _txtChapter.Node.SetActive(model.IsCampaign);
        _ratingContentPanel.SetActive(!model.IsCampaign);
        _goldContentPanel.SetActive(!model.IsCampaign);
        _levelContentPanel.SetActive(model.IsLevelEnabled);
    }
}
