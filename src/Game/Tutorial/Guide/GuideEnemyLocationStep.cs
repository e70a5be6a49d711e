namespace Game.Tutorial;

/// <summary>The player looks at the enemy's avatar and at the own one.</summary>
public sealed class GuideEnemyLocationStep : GuideForcedStep
{
    public override bool Do() => throw new NotImplementedException();
}
