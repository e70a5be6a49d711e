/*
 * Holds one processor for each badge type, wires them up in Initialize and hands out their models,
 * which start the counting themselves once observed.
 */
namespace Game.Managers;

/// <summary>Owns the models of the lobby's badges.</summary>
public sealed class BubbleManager : Manager
{
    [Inject]
    private IInject _inject;

    private readonly Dictionary<BubbleType, BubbleBaseProcessor> _processorsMap = new()
    {
        [BubbleType.Shop] = new BubbleShopProcessor(),
        [BubbleType.Inventory] = new BubbleInventoryProcessor(),
    };

    public override void Initialize()
    {
        base.Initialize();
        foreach (var processor in _processorsMap.Values)
        {
            // Injection comes before Init: from Init on, an observer can start a count, which
            // needs the injected managers.
            _inject.Inject(processor);
            processor.Init();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var processor in _processorsMap.Values)
            processor.Dispose();

        _processorsMap.Clear();
    }

    /// <summary>
    /// Throws for a type without a processor, and for any type after Dispose has cleared the map.
    /// </summary>
    public BubbleModel GetModel(BubbleType type) => _processorsMap[type].Model;
}
