using Protocol.Packets.Player;

namespace Game.UI.Windows;

public sealed class LevelUpWindowData(Reward reward) : WindowData
{
    public Reward Reward => reward;
}

/// <summary>The reward of a mission or a chapter; its first parameter is the chapter and its second the mission.</summary>
public sealed class CampaignReportWindowData(Reward reward) : WindowData
{
    public Reward Reward => reward;
}

public sealed class ComicsWindowData(int comicsId) : WindowData
{
    public int ComicsId => comicsId;
}

/// <summary>The chest to open, and what it gave when the server has told already; without that the window asks.</summary>
public sealed class ChestWindowData(int chestId, Reward? reward = null) : WindowData
{
    public int ChestId => chestId;

    public Reward? Reward => reward;
}
