namespace Game.Tutorial;

/// <summary>Never ends by itself: only its action ends it.</summary>
public sealed class ForcedGuideSkipCommand : DefaultGuideSkipCommand
{
    public override bool Do() => false;
}
