namespace Game.Tutorial.Logics;

/// <summary>Compares no snapshots: the scripted match makes its own.</summary>
public class TutorialSnapshotValidationLogic : SnapshotValidationLogic
{
    public override void Initialize() { }
}
