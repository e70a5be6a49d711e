namespace Game.Handlers;

/// <summary>Shows the icon of a unit's ultimate, if it has one.</summary>
public sealed class UltimateImageHandler(HandlerMetadata metadata)
    : UnitHandler<AsyncSprite?, UltimateHandleMetadata>(metadata, DataType.UltimateImage)
{
    protected override void Apply(AsyncSprite? value)
    {
        _info.Ultimate.Node.SetActive(value is not null);
        _info.Ultimate.AsyncSprite = value;
    }
}

/// <summary>Shades the icon while the ultimate cools down; a negative value hides it.</summary>
public sealed class UltimateCooldownHandler(HandlerMetadata metadata)
    : UnitHandler<float, UltimateHandleMetadata>(metadata, DataType.UltimateCooldown)
{
    protected override void Apply(float value)
    {
        _info.Content.SetActive(value >= 0);
        _info.UltimateMask.FillAmount = value;
    }
}
