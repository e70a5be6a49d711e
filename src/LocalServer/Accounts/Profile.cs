using LocalServer.Shop;
using Protocol.Classes;
using Protocol.Classes.Player;
using Settings = Protocol.Packets.Account.Settings.Info;

namespace LocalServer.Accounts;

/// <summary>All that is stored of a player besides the login. It is kept as JSON, so its names must stay.</summary>
internal sealed class Profile
{
    public required string Name { get; set; }
    public required int HeroId { get; set; }
    public required string Avatar { get; set; }
    public byte Level { get; set; } = 1;
    public int Experience { get; set; }
    public int Rating { get; set; }
    public int TutorialStep { get; set; }
    public List<Item> Items { get; init; } = [];
    public Statistic Statistic { get; init; } = new();

    /// <summary>The campaign's progress, and the times at which energy and flags are full again.</summary>
    public OwnInfo Own { get; init; } = new() { ChapterID = 1 };

    /// <summary>Energy beyond the limit, which does not refill; 0 while the energy is below the limit.</summary>
    public int EnergyStock { get; set; }

    /// <summary>Rewards that wait until the player collects them, oldest first.</summary>
    public List<KeptReward> KeptRewards { get; init; } = [];

    /// <summary>
    /// Rewards already credited that their player has not heard of, as a match's pay that the store took after the
    /// player had gone: each is told at the next login, once.
    /// </summary>
    public List<Campaigns.KeptReward> UntoldRewards { get; init; } = [];

    /// <summary>The offers' lots that the player has bought. A profile stored before there was a shop has none.</summary>
    public ShopState Shop { get; init; } = new();

    /// <summary>The key of the player's region, empty until the device has told its clock.</summary>
    public string Region { get; set; } = "";

    /// <summary>The active quest; a profile stored before quests existed has none until it is next loaded.</summary>
    public Quests.QuestState? Quest { get; set; }

    public FortuneWheel.FortuneState? Fortune { get; set; }

    public Settings Settings { get; set; } =
        new()
        {
            Language = LanguagePacks.English,
            Music = true,
            Sounds = true,
            Vibrations = true,
        };

    /// <summary>What is out of range in a profile read from the store, or null when nothing is.</summary>
    public static string? Fault(Profile profile) =>
        profile switch
        {
            { Name: null } or { Avatar: null } or { Items: null } or { Statistic: null } or { Own: null } =>
                "a member is null",
            { KeptRewards: null }
            or { UntoldRewards: null }
            or { Shop: null }
            or { Region: null }
            or { Settings: null } => "a member is null",
            { Level: < 1 } => $"its level is {profile.Level}",
            { Experience: < 0 } or { Rating: < 0 } or { TutorialStep: < 0 } or { EnergyStock: < 0 } =>
                "a count is below 0",
            _ when profile.Items.Find(item => item is null || item.Count < 0 || !Enum.IsDefined(item.Type))
                    is { } item => item is null
                ? "an item is null"
                : $"it holds {item.Count} of item {item.Type}/{item.ParamId}",
            _ => null,
        };
}
