namespace Game.Handlers;

/// <summary>Stands a figure on a disc of its side's colour for as long as it is on a board.</summary>
public sealed class TeamHandler(HandlerMetadata metadata) : UnitHandler<byte, TeamHandlerMetadata>(metadata, DataType.Side)
{
    public override void Unsubscribe()
    {
        base.Unsubscribe();
        _info.ShowTeam(null);
    }

    protected override void Apply(byte value) => _info.ShowTeam(value);
}
