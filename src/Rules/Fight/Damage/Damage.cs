namespace Fight;

/// <summary>A change of health that waits in the fight's list until its step.</summary>
internal abstract class Damage(Fight fight)
{
    public int DamageOnStep { get; protected init; } = fight.CurrentStep;

    protected Fight Fight { get; } = fight;

    public abstract void MakeDamage();
}
