namespace Game.CommandProcessors;

/// <summary>Puts a unit or an effect on the board.</summary>
public class CreateProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.Create(
            data.Info.PlayerId,
            data.Info.GetValue<int>(0),
            data.Info.GetValue<int>(1),
            data.Info.GetValue<byte>(2)
        );
}

/// <summary>Takes an object off the board.</summary>
public class DestroyProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.Destroy(data.Info.PlayerId, data.Info.GetValue<int>(0));
}

/// <summary>Empties every board.</summary>
public class ClearProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller) =>
        controller.Clear();
}
