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
}
