namespace Game.Handlers;

/// <summary>Shows the icons of a unit's elements, as they are when it subscribes. Without the managers it shows none.</summary>
public sealed class BuffsHandler(
    HandlerMetadata metadata,
    ElementsManager? elementsManager = null,
    ISpriteManager? spriteManager = null
) : UnitHandler
{
    private readonly ComponentPoolFactory _icons = ((BuffHandlerMetadata)metadata).BuffsPoolFactory;

    public override void Subscribe(ObjectModel model)
    {
        _icons.PutInstancesToPool();
        if (elementsManager is not null)
        {
            foreach (var element in elementsManager.GetElements([model]).Values)
                _icons
                    .Get<StorePanelItemBuffView>()!
                    .SetData(new(spriteManager?.GetSprite(element.Info.Icon), element.Info.Element));
        }
        _icons.HideUnusedInstances();
    }

    public override void Unsubscribe() { }

    public override void ModelChanged(DataType type) { }
}
