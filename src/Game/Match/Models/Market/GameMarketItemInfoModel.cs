namespace Game.Models;

/// <summary>The face of a market card. Its id is the figure's, or 0 for no card.</summary>
public class GameMarketItemInfoModel
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public bool Enabled { get; set; }
    public int Price { get; set; }
    public int Uniqueness { get; set; }
    public AsyncSprite? Icon { get; set; }
    public List<GameMarketItemInfoBuffData> Buffs { get; set; } = [];
}

/// <summary>One of the elements on a market card.</summary>
public readonly record struct GameMarketItemInfoBuffData(AsyncSprite? Icon, ElementType Type);
