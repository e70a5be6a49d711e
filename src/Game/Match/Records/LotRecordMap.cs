/*
 * Keeps the lots in the order given and groups those of the listed types. Parse rebuilds both; Get
 * searches the list from the front, so the first match wins, while GetType reads the groups.
 */
namespace Game.RecordMap;

/// <summary>The shop's lots, by id and by type. Offer lots are found by id only.</summary>
public class LotRecordMap
{
    private static readonly LotType[] ListedTypes =
    [
        LotType.Chest,
        LotType.Crystal,
        LotType.Gold,
        LotType.DailyOffer,
        LotType.Energy,
    ];

    private List<Lot> _list = [];
    private Dictionary<LotType, List<Lot>> _dictionary = [];

    public void Parse(Lot[] data)
    {
        _list = [.. data];
        // A listed type without lots still gets an empty list, so after Parse null from GetType
        // means an unlisted type.
        _dictionary = ListedTypes.ToDictionary(type => type, type => _list.FindAll(lot => lot.Type == type));
    }

    public Lot? Get(int id) => _list.Find(lot => lot.LotID == id);

    public Lot? Get(int id, LotType type) => _list.Find(lot => lot.LotID == id && lot.Type == type);

    public List<Lot>? GetType(LotType type) => _dictionary.GetValueOrDefault(type);

    /// <summary>
    /// False before Parse, as there is no daily group yet.
    /// </summary>
    public bool IsContainsFree(IEnumerable<OfferLot> lots) =>
        GetType(LotType.DailyOffer) is { } daily
        && lots.Any(offered => !offered.Sold && daily.Exists(lot => lot.LotID == offered.LotID && lot.Price == 0));
}
