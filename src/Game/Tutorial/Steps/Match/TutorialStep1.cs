namespace Game.Tutorial;

/// <summary>The comic, then the scripted match begins and the character greets the player.</summary>
public sealed class TutorialStep1 : TutorialStep
{
    public override bool Do() => throw new NotImplementedException();
}
