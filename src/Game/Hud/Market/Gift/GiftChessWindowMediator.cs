/*
 * Fills the gift window's model and then starts the reveal. Each starting figure gets an empty
 * card in Chesses and a described one at the same index in TargetChesses, and the view copies the
 * second over the first. The model is set before Animate, because the reveal's steps do nothing
 * without one.
 */
namespace Game.UI;

/// <summary>Presents the starting figures at the beginning of a match.</summary>
public sealed class GiftChessWindowMediator : BaseWindowMediator<GiftChessWindowView, GiftChessWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private IInject _inject;

    public override void ShowStart()
    {
        base.ShowStart();
        var cards = _inject.Injected(new MarketCardFactory());
        Target.Model = new GiftChessWindowModel
        {
            Title = _localizationManager.Get("start_win_haed"),
            Hint = _localizationManager.Format("gift_hint", _matchModeManager.Rules.NeedForMergeCount),
            GoText = _localizationManager.Get("battle"),
            Chesses = [.. Data.Chesses.Select(_ => new GameMarketItemModel())],
            TargetChesses =
            [
                .. Data.Chesses.Select(chess => new GameMarketItemModel { InfoCurrent = cards.Describe(chess.Id) }),
            ],
        };
        Target.Animate();
    }
}
