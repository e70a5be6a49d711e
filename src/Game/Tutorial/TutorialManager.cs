namespace Game.Tutorial;

/// <summary>Where the tutorial takes over after loading. It has no steps, so every player starts in the lobby.</summary>
public sealed class TutorialManager : Manager
{
    public void Process() { }
}
