namespace Game.Managers;

/// <summary>The number on a badge.</summary>
public class BubbleModel : ObservableWithCount
{
    public int Value { get; set; }
}
