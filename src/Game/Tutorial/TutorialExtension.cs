namespace Game.Tutorial;

/// <summary>Installs the tutorial's manager into the game's context.</summary>
public sealed class TutorialExtension : IExtension
{
    public void Extend(IContext context) => context.Install(typeof(TutorialManager));
}
