namespace Game.UI.Windows;

/// <summary>The card experience held of each class, as text.</summary>
public sealed class FigureEnergyModel : Observable
{
    public Dictionary<int, string> EnergyValues { get; } = [];

    /// <summary>Shown for a class that the player holds no entry of.</summary>
    public string NullValue { get; set; } = "0";
}
