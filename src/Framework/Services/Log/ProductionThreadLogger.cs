namespace MVC;

/// <summary>The cheapest logger: a small ring that keeps neither information nor not-implemented notices.</summary>
public sealed class ProductionThreadLogger() : ThreadLogger(1000)
{
    public override void Info(Enum channel, object? message) => Log.Publish(Entry(LogType.Log, channel, message));

    public override void NotImplementedException(string text) { }
}
