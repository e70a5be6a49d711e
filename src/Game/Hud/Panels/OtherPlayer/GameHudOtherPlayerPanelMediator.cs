/*
 * Copies the HUD model of the player on the shown board into the panel's own model and keeps it
 * current by observing that player. A change of the current player swaps the observed model in
 * Observe and then runs UpdateModel; a change within the observed model reaches UpdateModel
 * through OnObjectChanged. A null _playerModel stands for the own board throughout, and the exit
 * click asks the UI manager to go back there.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>Follows the player whose board is being watched, and leads back to the own board.</summary>
public sealed class GameHudOtherPlayerPanelMediator : BaseHudMediator<GameHudOtherPlayerPanelView>, IObserver
{
    private readonly GameHudOtherPlayerPanelModel _model = new();

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private MatchManager _matchManager;

    private GamePlayerHudModel? _playerModel;

    /// <summary>The watched player's elements are a part of it.</summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        Own(_inject.Injected(new GameHudBuffsMediator(GameHudBuffsType.OtherPlayers)), Target.BuffsPanelView);
    }

    protected override void OnShow()
    {
        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileShown, OnCurrentPlayerChanged);
        // Runs before the view is bound, so that the binding starts from the present player and
        // not from the one watched before the panel was hidden.
        OnCurrentPlayerChanged();
        Target.Bind(_model, WhileShown);
        Target.EXIT_CLICKED.Subscribe(WhileShown, TargetOnExitClicked);
    }

    protected override void OnHide()
    {
        // The observer is not tied to WhileShown as the subscriptions are, so it has to be removed
        // by hand.
        Observe(null);
    }

    public void OnObjectChanged(Observable observable) => UpdateModel();

    private void TargetOnExitClicked() => _gameUIManager.PlayerLocationClick(_gameManager.Model.OwnPlayer.PlayerId);

    private void OnCurrentPlayerChanged()
    {
        Observe(_gameManager.Model.IsOwnBoardShown ? null : _gameManager.Model.CurrentPlayer.HudModel);
        UpdateModel();
    }

    private void Observe(GamePlayerHudModel? player)
    {
        // Letting go of the old model first keeps this mediator on one player at a time, even when
        // the same model is passed again.
        _playerModel?.RemoveObserver(this);
        _playerModel = player;
        player?.AddObserver(this);
    }

    private void UpdateModel()
    {
        // Skips repeated updates on the own board. A new model has IsOwnLocation false, so the
        // first run there still gets through and hides the panel.
        if (_playerModel is null && _model.IsOwnLocation)
            return;
        _model.IsOwnLocation = _playerModel is null;
        if (_playerModel is not null)
            Describe(_playerModel, _matchManager.Match);
        _model.SetChanged();
    }

    private void Describe(GamePlayerHudModel player, MatchSnapshot match)
    {
        _model.Avatar = player.HeroAvatar;
        _model.Level = player.HeroLevel;
        _model.Name = player.Name;
        _model.Rating = player.Trophy;
        _model.UnitsText = player.UnitsText;
        // Only the income is green; the star count before it keeps the label's own colour.
        _model.GoldText = string.Format(
            CultureInfo.InvariantCulture,
            "{0}<color=#{1}>{2}</color>",
            player.Stars,
            HudMarkup.Rgba(ColorConstants.kGreenText),
            player.StarsIncomeText
        );
        _model.LivesText = $"{player.HP}/{player.MaxHP}";
        _model.ExitText = _localizationManager.Get("back");
        (_model.HasClan, _model.ClanGerb, _model.ClanName) = (player.HasClan, player.ClanGerb, player.ClanName);
        _model.NoClanText = _localizationManager.Get("no_clan");
        _model.IsCampaign = match.Type == MatchType.Campaign;
        // Outside a campaign the mission and chapter texts keep their earlier values, which does
        // no harm because the view hides both labels then.
        if (!_model.IsCampaign)
            return;
        _model.MissionText = $"{_localizationManager.Get("mission")} {match.MissionID}";
        _model.ChapterText = $"{_localizationManager.Get("chapter")} {match.ChapterID}";
    }
}
