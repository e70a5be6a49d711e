namespace Game.CommandProcessors;

/// <summary>Plays a sound if the board is the one shown.</summary>
public class SoundProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.PlaySound(data.Info.PlayerId, data.Info.GetValue<string>(0));
}
