namespace Game.Tutorial.Logics;

/// <summary>Stands in for the store logic while a hint shows the market's locks: no card can be bought.</summary>
public class GuideStoreGameLogic : StoreGameLogic
{
    public override void Update() => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    protected override void CreateUnitCommand(int id, int marketId, Point cell) => throw new NotImplementedException();
}
