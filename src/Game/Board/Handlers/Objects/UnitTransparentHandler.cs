/*
 * Switches each view between the shared transparent material and its own first material as the
 * slot's flag changes.
 */
namespace Game.Handlers;

/// <summary>Makes a unit see-through while a drag pushes it out of the way.</summary>
public sealed class UnitTransparentHandler(HandlerMetadata metadata)
    : UnitHandler<bool, UpgradeHandlerMetadata>(metadata, DataType.TransparentEnabled)
{
    [Inject]
    private GameComponent _gameComponent;

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        // Leaves the pooled view opaque for its next model.
        Apply(false);
    }

    protected override void Apply(bool value)
    {
        for (int i = 0; i < _info.Views.Count; i++)
        {
            var view = _info.Views[i];
            // An inactive view gets its own material even while the flag is true.
            view.Require<Renderer>().Material =
                value && view.IsActive ? _gameComponent.TransparentMaterial : _info.Materials[i][0];
        }
    }
}
