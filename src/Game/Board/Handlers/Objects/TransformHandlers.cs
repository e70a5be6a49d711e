namespace Game.Handlers;

/// <summary>Moves a view, at its own height above the model's position.</summary>
public sealed class TransformPositionHandler(HandlerMetadata metadata)
    : UnitHandler<Vector3, TransformHandleMetadata>(metadata, DataType.Position)
{
    protected override void Apply(Vector3 value) =>
        _info.Transform.LocalPosition = value + Vector3.UnitY * _info.DefaultHeight;
}

/// <summary>Turns a view about the axes that its template leaves to the model.</summary>
public sealed class TransformRotationHandler(HandlerMetadata metadata)
    : UnitHandler<Vector3, TransformHandleMetadata>(metadata, DataType.Rotation)
{
    protected override void Apply(Vector3 value)
    {
        var (own, follows) = (_info.Transform.LocalEulerAngles, _info.Rotation);
        _info.Transform.LocalEulerAngles = new(
            follows.X ? value.X : own.X,
            follows.Y ? value.Y : own.Y,
            follows.Z ? value.Z : own.Z
        );
    }
}

/// <summary>Sizes a hero. A view goes back to the pool at its natural size, since it may come out again as a figure.</summary>
public sealed class HeroScaleHandler(HandlerMetadata metadata)
    : UnitHandler<float, TransformHandleMetadata>(metadata, DataType.HeroScale)
{
    public override void Unsubscribe()
    {
        base.Unsubscribe();
        Apply(1);
    }

    protected override void Apply(float value) => _info.Transform.LocalScale = new Vector3(value);
}
