namespace Game.Tutorial;

/// <summary>The FAQ lesson: an entry opens, the character speaks, and the player closes the window.</summary>
public sealed class TutorialFAQAction : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
