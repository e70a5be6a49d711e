namespace Game.Logics;

/// <summary>In battle only the reserve keeps those labels, and without the elements.</summary>
public sealed class BuffsBattleStatusBarGameLogic(int playerId) : BuffsPrepareStatusBarGameLogic(playerId)
{
    protected override bool IsAccessForUnit(ObjectModel model) => model.IsUnit && IsOnReserve(model);

    protected override BuffsHandler CreateBuffsHandler(HandlerMetadata metadata) => new(metadata);
}
