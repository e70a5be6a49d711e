namespace Game.Tutorial;

/// <summary>Never ends by itself: only its action ends it.</summary>
public sealed class ForcedGuideSkipCommand(Node target) : DefaultGuideSkipCommand(target)
{
    public override bool Do() => throw new NotImplementedException();
}
