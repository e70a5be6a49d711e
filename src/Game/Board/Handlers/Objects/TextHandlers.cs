namespace Game.Handlers;

/// <summary>Writes a floating text.</summary>
public sealed class TextHandler(HandlerMetadata metadata)
    : UnitHandler<string, TextHandlerMetadata>(metadata, DataType.Text)
{
    protected override void Apply(string value) => _info.Text.Text = value;
}

/// <summary>Flies a text off from above its unit's head.</summary>
public abstract class TextFlightHandler(HandlerMetadata metadata, DataType slot)
    : UnitHandler<float, TextHandlerMetadata>(metadata, slot)
{
    private const float StartHeight = 2.4f;

    protected void Place(float sideways, float up, float alpha)
    {
        _info.Text.Node.LocalPosition = new Vector3(sideways, StartHeight + up, 0);
        _info.Text.Color = _info.Text.Color.WithAlpha(alpha);
    }
}

/// <summary>Lets a text rise on a straight line and fade towards its end.</summary>
public sealed class TextTimeLineHandler(HandlerMetadata metadata) : TextFlightHandler(metadata, DataType.TextTimeLine)
{
    private const float kOffsetCoef = 1.5f;
    private const float kUpCoef = 4;
    private const float kAlphaCoef = 0.6f;

    protected override void Apply(float value) =>
        Place(kOffsetCoef * value, kUpCoef * value, alpha: value > kAlphaCoef ? 1 + 2 * (kAlphaCoef - value) : 1);
}

/// <summary>Tosses a text up and to one side.</summary>
public sealed class TextTimeParabollaHandler(HandlerMetadata metadata)
    : TextFlightHandler(metadata, DataType.TextTimeParabolla)
{
    private const float kOffsetCoef = 3;
    private const float kUpCoef = 3;

    private float? _offset;

    protected override void Apply(float value)
    {
        float offset = _offset ??= (new System.Random(Id).NextSingle() - 0.5f) * kOffsetCoef;
        bool isRising = value < 0.5f;
        Place(offset * value, kUpCoef * (isRising ? value : 1 - value), alpha: isRising ? value + 0.5f : 1 - value);
    }
}
