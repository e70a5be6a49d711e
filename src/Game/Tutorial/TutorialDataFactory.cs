namespace Game.Tutorial;

/// <summary>Prepares what the tutorial needs at each start. It needs nothing yet.</summary>
public sealed class TutorialDataFactory
{
    public void Init() { }
}
