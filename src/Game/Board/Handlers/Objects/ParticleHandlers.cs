namespace Game.Handlers;

/// <summary>
/// Keeps a one-shot effect at the timeline's time: a small step on consecutive frames, and from the start after any jump.
/// </summary>
public sealed class ParticleTimeHandler(HandlerMetadata metadata)
    : UnitHandler<float, ParticleHandlerMetadata>(metadata, DataType.ParticleTime)
{
    private float _lastValue;
    private int _lastFrame;

    public override void Subscribe(ObjectModel model)
    {
        base.Subscribe(model);
        _lastFrame = 0;
    }

    protected override void Apply(float value)
    {
        var system = _info.System;
        if (system.Loop)
            return;

        if (Time.FrameCount != _lastFrame + 1)
        {
            system.Simulate(value, restart: true);
            if (_info.IsExistSubemitters)
                system.Play();
        }
        else if (!_info.IsExistSubemitters)
            system.Simulate(value - _lastValue);

        (_lastValue, _lastFrame) = (value, Time.FrameCount);
    }
}

/// <summary>Sizes an effect that covers an area.</summary>
public sealed class ParticleScaleHandler(HandlerMetadata metadata)
    : UnitHandler<float, ParticleHandlerMetadata>(metadata, DataType.Scale)
{
    protected override void Apply(float value)
    {
        if (_info.IsUseScale)
            _info.System.StartSizeMultiplier = value;
    }
}
