/*
 * Packs the end points, pitches and direction into one record when the command begins, then places
 * the camera from that record and the progress at each step. The controller travels beside it in
 * the data's value, because steps are not handed one.
 */
namespace Game.CommandProcessors;

/// <summary>Moves the camera between the preparation view and the battle view, and the shadows with it.</summary>
public class CameraZoomProcessor : CommandProcessor
{
    private const float Rise = 2;

    /// <summary>
    /// Belongs to the processor, not to one command; while it is null, a zoom leaves the shadows
    /// alone.
    /// </summary>
    public LocationComponent? LocationComponent { get; set; }

    /// <summary>Where the camera goes, as height and depth, and how it pitches on the way.</summary>
    public readonly record struct CameraZoomData(
        Vector3 Start,
        Vector3 End,
        float StartAngle,
        float EndAngle,
        bool IsBattle
    );

    protected override void InitCommandData(CommandData data, float startTime, GameManager controller)
    {
        var info = data.Info;
        var zoom = new CameraZoomData(
            HeightAndDepth(info, 0),
            HeightAndDepth(info, 1),
            info.GetValue<float>(2),
            info.GetValue<float>(3),
            IsBattle: info.GetValue<float>(4) == 1
        );
        data.Value = (zoom, controller);
    }

    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (data.Value is not (CameraZoomData zoom, GameManager controller))
            return;

        var camera = CameraHelper.WorldCamera.Node;
        // The arc covers height and depth only, so the camera's own X is put back. From height 10
        // to 6, factor 0.5 gives 8 plus the rise of 2.
        camera.LocalPosition = Trajectory.Arc(zoom.Start, zoom.End, Rise, factor) with { X = camera.LocalPosition.X };
        camera.LocalEulerAngles = new Vector3(Trajectory.LerpAngle(zoom.StartAngle, zoom.EndAngle, factor), 0, 0);
        // At factor 0.25 the length is 0.25 towards the battle view and 0.75 on the way back.
        LocationComponent?.ShadowLength = zoom.IsBattle ? factor : 1 - factor;
        controller.UpdatePositions();
    }

    private static Vector3 HeightAndDepth(CommandInfo info, int index)
    {
        var point = info.GetValue<IntermediatePoint>(index);
        return new Vector3(0, (float)point.X, (float)point.Y);
    }
}
