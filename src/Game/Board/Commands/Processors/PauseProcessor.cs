namespace Game.CommandProcessors;

/// <summary>A breakpoint for the author of the bind script.</summary>
public class PauseProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller)
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }
}
