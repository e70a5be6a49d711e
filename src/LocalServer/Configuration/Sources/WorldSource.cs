using Protocol.Classes;
using Protocol.Classes.Info;

namespace LocalServer.Configuration;

/// <summary>The contents of world.json.</summary>
internal sealed record WorldSource(
    Dictionary<string, string> Parameters,
    Item[] StartingItems,
    int[] PlayerLevels,
    HeroSource[] Heroes,
    Location[] Locations
);

internal sealed record HeroSource(int Id, string Template, bool Playable = false);

/// <summary>The contents of match.json. <c>BotNames</c> go by the id of the hero whose portrait they fit.</summary>
internal sealed record MatchSource(
    MatchInfo Rules,
    int[][] MarketChances,
    Item[][] PlaceRewards,
    Dictionary<int, string[]> BotNames
);

/// <summary>An entry of campaign.json.</summary>
internal sealed record ChapterSource(int Location, int[] NewFigures, Item[] Rewards, MissionSource[] Missions);

/// <summary><c>CardExp</c> is the card experience of a first victory, by the class of the figures.</summary>
internal sealed record MissionSource(
    int Hero,
    byte Difficulty,
    int Gold,
    Dictionary<UniquenessType, int> CardExp,
    string[] Boards
);
