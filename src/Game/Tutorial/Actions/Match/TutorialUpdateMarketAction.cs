/*
 * Builds the round's market from the tutorial config, hands it to the market manager and finishes
 * at once.
 */
namespace Game.Tutorial;

/// <summary>Sets the scripted market of a round.</summary>
public sealed class TutorialUpdateMarketAction(int round) : TutorialAction
{
    [Inject]
    private MarketManager _marketManager;

    private readonly int _round = round;

    public override bool Do()
    {
        _marketManager.Parse(_tutorialManager.TutorialConfig.CreateMarket(_round));
        return true;
    }
}
