/*
 * Rebuilds each view's material list from the unit's own materials plus the slot's coats, so a new
 * value replaces the earlier coats instead of piling onto them.
 */
namespace Game.Handlers;

/// <summary>Draws the model's extra materials over a unit's own.</summary>
public sealed class UnitMaterialHandler(HandlerMetadata metadata)
    : UnitHandler<MaterialsMap, UpgradeHandlerMetadata>(metadata, DataType.Materials)
{
    public override void Unsubscribe()
    {
        base.Unsubscribe();
        // An empty list puts the own materials back before the pooled view is used again.
        Coat([]);
    }

    protected override void Apply(MaterialsMap value) => Coat(value.Materials);

    private void Coat(IReadOnlyList<Material> coats)
    {
        for (int i = 0; i < _info.Views.Count; i++)
            _info.Views[i].Require<Renderer>().Materials =
                coats.Count == 0 ? _info.Materials[i] : [.. _info.Materials[i], .. coats];
    }
}
