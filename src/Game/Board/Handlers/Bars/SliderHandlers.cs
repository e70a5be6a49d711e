namespace Game.Handlers;

/// <summary>Fills a bar from a slot that holds a value and its maximum; a bar without a maximum is hidden.</summary>
public class SliderHandler(HandlerMetadata metadata, DataType slot)
    : UnitHandler<Vector2, SliderHandleMetadata>(metadata, slot)
{
    protected override void Apply(Vector2 value)
    {
        _info.Slider.MaxValue = value.Y;
        _info.Slider.Value = value.X;
        _info.Slider.Node.SetActive(value.Y > 0);
    }
}

/// <summary>Also divides the bar by a mark for every so many points.</summary>
public sealed class SliderMarksHandler(HandlerMetadata metadata, DataType slot, float pointsPerMark)
    : SliderHandler(metadata, slot)
{
    protected override void Apply(Vector2 value)
    {
        base.Apply(value);
        _info.Marks?.Value = value.Y / pointsPerMark;
    }
}

/// <summary>Colours a bar.</summary>
public sealed class SliderImageHandler(HandlerMetadata metadata, DataType slot)
    : UnitHandler<AsyncSprite?, SliderHandleMetadata>(metadata, slot)
{
    protected override void Apply(AsyncSprite? value) => _info.FillImage.AsyncSprite = value;
}

/// <summary>Makes the bars of units further back smaller.</summary>
public sealed class SliderSizeHandler(HandlerMetadata metadata)
    : UnitHandler<Vector3, SliderSizeHandlerMetadata>(metadata, DataType.Position)
{
    private const float kSliderDefaultSize = 100;
    private const float kSizeCoef = 2.3f;

    protected override void Apply(Vector3 value)
    {
        float scale = (kSliderDefaultSize - kSizeCoef * value.Z) / kSliderDefaultSize;
        _info.SliderSize.LocalScale = new Vector3(scale, scale, 1);
    }
}
