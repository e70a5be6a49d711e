namespace Game.Tutorial;

/// <summary>Opening the chest. It has no watch on the connection of its own.</summary>
public sealed class TutorialStep21 : TutorialAction
{
    public override bool Do() => throw new NotImplementedException();
}
