namespace Game.CommandProcessors;

/// <summary>Moves the camera between the preparation view and the battle view, and the shadows with it.</summary>
public class CameraZoomProcessor : CommandProcessor
{
    private const float Rise = 2;

    public LocationComponent? LocationComponent { get; set; }

    protected override void InitCommandData(CommandData data, float startTime, GameManager controller)
    {
        var info = data.Info;
        var (start, end) = (HeightAndDepth(info, 0), HeightAndDepth(info, 1));
        var (startPitch, endPitch) = (info.GetValue<float>(2), info.GetValue<float>(3));
        var isBattle = info.GetValue<float>(4) == 1;
        var camera = CameraHelper.WorldCamera.Node;

        data.Step = factor =>
        {
            camera.LocalPosition = Trajectory.Arc(start, end, Rise, factor) with { X = camera.LocalPosition.X };
            camera.LocalEulerAngles = new Vector3(Trajectory.LerpAngle(startPitch, endPitch, factor), 0, 0);
            LocationComponent?.ShadowLength = isBattle ? factor : 1 - factor;
            controller.UpdatePositions();
        };
    }

    private static Vector3 HeightAndDepth(CommandInfo info, int index)
    {
        var point = info.GetValue<IntermediatePoint>(index);
        return new Vector3(0, (float)point.X, (float)point.Y);
    }
}
