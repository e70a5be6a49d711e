/*
 * Collects the facts of one attempt at a level and turns them into the parameter bag that the SDK
 * takes. Callers fill the fields, then toCustomParams copies them into a new bag. Optional numbers
 * start as Unset and pass through PutDefault, which leaves them out while they still hold it; the
 * other fields go in whatever they hold, zero included.
 */
namespace BackOfficeSDK;

/// <summary>The SDK's event for an attempt at a level. A number that is <see cref="Unset"/> is not sent.</summary>
public sealed class LevelAttemptInfo
{
    public const int Unset = int.MinValue;

    /// <summary>
    /// Three days in seconds, 3 × 86400. A version date must lie later than this after the Unix
    /// epoch to be sent.
    /// </summary>
    private const int ThreeDays = 259200;

    public int depositorClient = Unset;
    public int BundleVersion;
    public string ABGroup = "";
    public bool IsTutorial;
    public int TypeId;
    public int LevelId;
    public int StepsLim;
    public bool Completed;
    public int AddSteps;
    public int BoostsOnLvl;
    public int BoostsBeforeLvl;
    public int UnusedSteps;
    public int GoldValue;
    public int CoinsSpent;
    public bool NewDepositor;
    public double Gross;
    public int LevelVer = Unset;
    public int Crown = Unset;
    public DateTime LevelVerDate = DateTime.UnixEpoch;
    public int CompletedType;

    // These are sent as numbered parameters: "Goal1", "Goal2" and so on.
    public int[] Goal { get; } = new int[4];
    public int[] TilesRec { get; } = new int[4];
    /// <summary>
    /// These start as Unset, so an untouched slot is left out, while Goal and TilesRec start at 0
    /// and are sent as 0.
    /// </summary>
    public int[] BeforeLvlBooster { get; } = [Unset, Unset, Unset, Unset, Unset];
    public int[] OnLvlBooster { get; } = [Unset, Unset, Unset, Unset, Unset];
    public int[] EventAvailable { get; } = [Unset, Unset, Unset, Unset, Unset];

    /// <summary>
    /// Reads as false while nothing has been set, but assigning false stores 0, which is sent.
    /// </summary>
    public bool IsDepositorClient
    {
        get => depositorClient == 1;
        set => depositorClient = value ? 1 : 0;
    }

    /// <summary>Goes straight to the SDK; the record keeps nothing.</summary>
    public string GameUserId
    {
        set => BackOffice.GameUserId = value;
    }

    /// <summary>
    /// The unchecked cast keeps the low 32 bits. A default DateTime, 62135596800 seconds before the
    /// epoch, becomes -2006054656, which toCustomParams leaves out like the epoch's own 0.
    /// </summary>
    public int LevelVerDateInUnixTime => unchecked((int)(long)(LevelVerDate - DateTime.UnixEpoch).TotalSeconds);

    public static void PutDefault(CustomParams bag, string key, int value)
    {
        if (value != Unset)
            bag.PutInt(key, value);
    }

    public CustomParams toCustomParams()
    {
        var bag = new CustomParams();
        bag.PutInt("BundleVer", BundleVersion);
        bag.PutString("ABGroup", ABGroup);
        bag.PutBool("IsTutorial", IsTutorial);
        bag.PutInt("TypeId", TypeId);
        bag.PutInt("LevelId", LevelId);
        PutNumbered(bag, "Goal", Goal);
        PutNumbered(bag, "TilesRec", TilesRec);
        bag.PutInt("StepsLim", StepsLim);
        bag.PutBool("Completed", Completed);
        bag.PutInt("AddSteps", AddSteps);
        bag.PutInt("BoostsOnLvl", BoostsOnLvl);
        bag.PutInt("BoostsBeforeLvl", BoostsBeforeLvl);
        bag.PutInt("UnusedSteps", UnusedSteps);
        bag.PutInt("GoldValue", GoldValue);
        bag.PutInt("CoinsSpent", CoinsSpent);
        bag.PutBool("NewDepositor", NewDepositor);
        bag.PutDouble("Gross", Gross);
        bag.PutInt("CompletedType", CompletedType);
        PutDefault(bag, "LevelVer", LevelVer);
        PutDefault(bag, "LevelVerDate", LevelVerDateInUnixTime > ThreeDays ? LevelVerDateInUnixTime : Unset);
        PutDefault(bag, "Crown", Crown);
        PutDefault(bag, "IsDepositorClient", depositorClient);
        PutNumbered(bag, "BeforeLvlBooster", BeforeLvlBooster);
        PutNumbered(bag, "OnLvlBooster", OnLvlBooster);
        PutNumbered(bag, "EventAvailable", EventAvailable);
        return bag;
    }

    /// <summary>
    /// Names count from 1 and keep their slot: if only BeforeLvlBooster[2] is set,
    /// "BeforeLvlBooster3" is sent alone.
    /// </summary>
    private static void PutNumbered(CustomParams bag, string key, int[] values)
    {
        foreach (var (index, value) in values.Index())
            PutDefault(bag, $"{key}{index + 1}", value);
    }
}
