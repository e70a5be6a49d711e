namespace Protocol.Classes;

/// <summary>The level of one figure card.</summary>
public class FigureCardLevel
{
    public int FigureID;
    public byte Level;
}
