using Protocol.Classes;

namespace LocalServer.Cards;

/// <summary>
/// The card level that each player has reached with each figure, in a table of its own. A figure without a row is at
/// level 1, so the accounts of older databases start with every card at the bottom.
/// </summary>
internal sealed class CardLevels(GameConfiguration configuration, AccountStore store)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS card_levels (
            account_id INTEGER NOT NULL REFERENCES accounts (id),
            figure_id INTEGER NOT NULL,
            level INTEGER NOT NULL,
            PRIMARY KEY (account_id, figure_id)
        );
        """;

    private readonly AccountStore _store = store.WithTables(Schema);

    /// <summary>The level of every card that a player can own; a bot's cards are all at level 1.</summary>
    public FigureCardLevel[] Of(Account? account)
    {
        var raised = account is null ? [] : Raised(account);
        return
        [
            .. configuration
                .Info.Fight.Figures.Where(figure => !figure.IsSummon)
                .Select(figure => new FigureCardLevel
                {
                    FigureID = figure.ID,
                    Level = raised.GetValueOrDefault(figure.ID, (byte)1),
                }),
        ];
    }

    public byte LevelOf(Account account, int figureId) =>
        _store.Scalar("SELECT level FROM card_levels WHERE account_id = $1 AND figure_id = $2", account.Id, figureId)
            is { } level
            ? Convert.ToByte(level)
            : (byte)1;

    private void Set(Account account, int figureId, byte level) =>
        _store.Scalar(
            """
            INSERT INTO card_levels (account_id, figure_id, level) VALUES ($1, $2, $3)
            ON CONFLICT (account_id, figure_id) DO UPDATE SET level = excluded.level
            """,
            account.Id,
            figureId,
            level
        );

    /// <summary>
    /// Raises a card by one level and takes the price of that level from the profile in memory: the card experience of
    /// the figure's class and the gold. The caller stores the profile with the level, in one transaction.
    /// </summary>
    /// <returns>The level that the card has reached.</returns>
    /// <exception cref="Refusal">There is no such figure, its card is at the top, or the price is not there. Nothing
    /// has changed.</exception>
    public byte Raise(Account account, int figureId)
    {
        var figure =
            configuration.Info.Fight.Figures.FirstOrDefault(figure => figure.ID == figureId)
            ?? throw new Refusal(ErrorType.INVALID_ITEM_ID);
        var level = LevelOf(account, figure.ID);
        var next =
            figure.Cards.FirstOrDefault(card => card.Level == level + 1) ?? throw new Refusal(ErrorType.MAX_CARD_LEVEL);

        var experience = Owned(account, ItemType.CardExp, (int)figure.UniquenessType);
        var gold = Owned(account, ItemType.Gold, 0);
        Refusal.Unless(
            experience is not null && experience.Count >= next.Count && (gold?.Count ?? 0) >= next.Gold,
            ErrorType.INSUFFICIENT_ITEM
        );

        experience.Count -= next.Count;
        if (gold is not null)
            gold.Count -= next.Gold;
        Set(account, figure.ID, next.Level);
        return next.Level;
    }

    private static Item? Owned(Account account, ItemType type, int paramId) =>
        account.Profile.Items.Find(item => item.Type == type && item.ParamId == paramId);

    private Dictionary<int, byte> Raised(Account account) =>
        _store
            .Rows("SELECT figure_id, level FROM card_levels WHERE account_id = $1", account.Id)
            .ToDictionary(row => Convert.ToInt32(row[0]), row => Convert.ToByte(row[1]));
}
