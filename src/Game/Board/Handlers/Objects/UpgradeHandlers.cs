namespace Game.Handlers;

/// <summary>Shows the variant of a model that belongs to its level.</summary>
public abstract class BaseUpgradeHandler(HandlerMetadata metadata)
    : UnitHandler<int, UpgradeHandlerMetadata>(metadata, DataType.LevelView)
{
    protected override void Apply(int value)
    {
        for (int i = 0; i < _info.Views.Count; i++)
        {
            _info.Views[i].SetActive(value == i + 1);
            if (value == i + 1)
                UpdateActiveState(i);
        }
    }

    protected virtual void UpdateActiveState(int index) { }
}

/// <summary>A figure also grows with its level.</summary>
public sealed class UnitUpgradeHandler(HandlerMetadata metadata) : BaseUpgradeHandler(metadata)
{
    /// <summary>The pooled view may next be a hero, whose handler leaves the size alone.</summary>
    public override void Unsubscribe()
    {
        base.Unsubscribe();
        UpdateActiveState(0);
    }

    protected override void UpdateActiveState(int index) => _info.Node.LocalScale = new Vector3(_info.Scales[index]);
}

/// <summary>A hero keeps its size at every level.</summary>
public sealed class HeroUpgradeHandler(HandlerMetadata metadata) : BaseUpgradeHandler(metadata);
