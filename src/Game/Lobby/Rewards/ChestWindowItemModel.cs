namespace Game.UI;

public class ChestWindowItemModel : Observable
{
    /// <summary>The game time at which the first row is revealed.</summary>
    public float StartTime { get; set; }
}
