namespace Game.Handlers;

/// <summary>Keeps a bar on the canvas over its unit, on whichever location slot the player's board is shown.</summary>
public class RectTransformPositionHandler(HandlerMetadata metadata, LocationComponent location, int playerId)
    : UnitHandler<Vector3, TransformHandleMetadata>(metadata, DataType.Position)
{
    private readonly string _layerName = LocationComponent.LayerNameOf(playerId);

    protected virtual Vector3 ConvertPosition(Vector3 position) => position;

    protected override void Apply(Vector3 value)
    {
        var world = location.GetLayer(_layerName, isUI: false).TransformPoint(ConvertPosition(value));
        var feet = CameraHelper.ConvertToUIObjectPosition(world);
        var head = CameraHelper.ConvertToUIObjectPosition(world + Vector3.UnitY * _info.DefaultHeight);

        // Perspective tips the heads of the outer units outwards, and their bars would follow them off the screen.
        _info.Transform.LocalPosition = head with
        {
            X = feet.X,
        };
    }
}

/// <summary>Leans the bars of units on the board a little towards its middle, so that the outer ones stay on the screen.</summary>
public sealed class StatusBarRectTransformPositionHandler(
    HandlerMetadata metadata,
    LocationComponent location,
    int playerId,
    int gridSize
) : RectTransformPositionHandler(metadata, location, playerId)
{
    private const float kPositionCoef = 20;

    protected override Vector3 ConvertPosition(Vector3 position) =>
        CellHelper.IsReservePosition(position)
            ? position
            : position with
            {
                X = position.X - (position.X - CellHelper.GetLocationCenterX(gridSize)) / kPositionCoef,
            };
}

/// <summary>Keeps a hero's bar straight over the hero.</summary>
public sealed class HeroRectTransformPositionHandler(HandlerMetadata metadata, LocationComponent location, int playerId)
    : RectTransformPositionHandler(metadata, location, playerId);
