/*
 * Interpolates a current value and its maximum from what the unit holds when the command begins to
 * arguments 1 and 2, in the data type given to the constructor.
 */
namespace Game.CommandProcessors;

/// <summary>Slides a bar, health or mana, to a new value and maximum.</summary>
public class Vector2Processor(DataType type) : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        (data.Start, data.End) = (
            new Vector3(unit.GetData<Vector2>(type), 0),
            new Vector3(data.Info.GetValue<float>(1), data.Info.GetValue<float>(2), 0)
        );

    /// <summary>
    /// From 50 of 100 to 80 of 120, factor 0.5 gives 65 of 110.
    /// </summary>
    protected override void ProcessCommandData(float factor, CommandData data) =>
        data.Unit?.Set(type, Vector2.Lerp(AsVector2(data.Start), AsVector2(data.End), factor));

    private static Vector2 AsVector2(Vector3 value) => new(value.X, value.Y);
}
