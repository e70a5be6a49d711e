namespace Game.Tutorial.Logics;

/// <summary>
/// Stands in for the store logic while a hint shows the market's locks: it hears neither the drag nor the tap of a
/// card, so no card can be bought.
/// </summary>
public class GuideStoreGameLogic : StoreGameLogic
{
    public override void Update() { }

    public override void Initialize() { }

    public override void Dispose() { }

    protected override void CreateUnitCommand(int id, int marketId, Point cell) { }
}
