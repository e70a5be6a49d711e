/*
 * Holds the match configuration and answers from it. Parse swaps the whole MatchInfo, and until
 * then the properties read a blank one.
 */
namespace Game.RecordMap;

/// <summary>The rules of a match as the server configured them.</summary>
public class MatchRecordMap
{
    private const int CampaignOpponentId = -1;
    private const int TutorialOpponentId = -2;

    [Inject]
    private GameParams _gameParams;

    public MatchInfo Info { get; private set; } = new();

    public int GridSize => Info.GridSize;

    public int ReserveSize => Info.ReserveSize;

    public int MarketRollPrice => Info.MarketRollPrice;

    public void Parse(MatchInfo match) => Info = match;

    /// <summary>
    /// The two negative ids take their health from a game parameter of their own, with HeroHp
    /// passed along; other players get HeroHp itself.
    /// </summary>
    public int GetHeroMaxHp(MatchPlayer matchPlayer) =>
        matchPlayer.PlayerInfo.PlayerID switch
        {
            TutorialOpponentId => _gameParams.GetParam(GameParamsKeys.TUTORIAL_HERO_HP, Info.HeroHp),
            CampaignOpponentId => _gameParams.GetParam(GameParamsKeys.CAMPAIGN_HERO_HP, Info.HeroHp),
            _ => Info.HeroHp,
        };
}
