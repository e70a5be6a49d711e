/*
 * Gathers the fight tables, which are null until filled, with step and speed settings that have
 * defaults.
 */
namespace Protocol.Classes.Info;

/// <summary>The configuration of fights. <see cref="TimePerStep"/> is in seconds.</summary>
public class FightInfo
{
    public FigureInfo[] Figures;
    public ParticleInfo[] Particles;
    public UltimateInfo[] Ultimates;
    public EffectInfo[] Effects;
    public BuffInfo[] Buffs;
    public ElementEffectInfo[] ElementsEffects;
    public RoundElement[] RoundElements;
    /// <summary>
    /// At the default step of 0.1 seconds, 300 steps come to 30 seconds.
    /// </summary>
    public int MaxStep = 300;
    public float TimePerStep = 0.1f;
    public double MoveSpeed = 5;
    public double RotateSpeed = 72;
    public int MDamageDone = 10;
    public int MDamageTaken = 10;
    public int WinStepsDuration = 60;
    public int WinStepsDelayDuration = 5;
}
