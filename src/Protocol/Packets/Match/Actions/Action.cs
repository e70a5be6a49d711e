using Protocol.Types;

namespace Protocol.Packets.Match.Actions;

/// <summary>One entry of a player's action log, which <see cref="Step"/> numbers from 1.</summary>
public abstract class Action
{
    public ActionType Type;
    public int Step;
}

/// <summary>Buys the figure of a market slot, for a cell or straight into a merge.</summary>
public class BuyChess : Action
{
    public int ID;
    public int MarketPosition;
    public Point Position;
}

/// <summary>Moves a figure.</summary>
public class MoveChess : Action
{
    public Point From;
    public Point To;
}

/// <summary>Sells a figure, or gives it up to a merge.</summary>
public class RemoveChess : Action
{
    public Point Position;
}

/// <summary>Creates the figure that a merge yields; <see cref="Level"/> is the level reached.</summary>
public class MergeChess : Action
{
    public int Id;
    public int Level;
    public Point Position;
}

/// <summary>Buys experience.</summary>
public class LevelUp : Action;

/// <summary>Buys a new market.</summary>
public class RollMarket : Action;
