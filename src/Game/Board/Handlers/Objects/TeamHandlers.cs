namespace Game.Handlers;

/// <summary>Shows whose side something is on.</summary>
public sealed class TeamHandler(HandlerMetadata metadata)
    : UnitHandler<byte, TeamHandlerMetadata>(metadata, DataType.Side)
{
    protected override void Apply(byte value) => _info.ShowTeam(value);
}

/// <summary>Stands a figure on a disc of its side's colour, except in the reserve.</summary>
public sealed class TeamDiscHandler(HandlerMetadata metadata)
    : UnitHandler<Vector3, TeamHandlerMetadata>(metadata, DataType.Position)
{
    public override void Unsubscribe()
    {
        base.Unsubscribe();
        _info.ShowTeam(null);
    }

    protected override void Apply(Vector3 value) =>
        _info.ShowTeam(CellHelper.IsReservePosition(value) ? null : GetData<byte>(DataType.Side));
}
