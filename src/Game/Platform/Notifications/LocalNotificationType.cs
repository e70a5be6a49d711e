namespace Game.Managers;

/// <summary>The reminders; each one's id is 1000 × (type + 1).</summary>
public enum LocalNotificationType
{
    FlagsLimitMax = 0,
    ChestOpenForgotten = 1,
    FortuneSpinForgotten = 2,
    EnergyLimitMax = 3,
}
