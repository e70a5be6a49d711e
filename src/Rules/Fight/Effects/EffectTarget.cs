namespace Fight;

/// <summary>Who casts an effect and what it aims at: the cell when there is one, else the unit.</summary>
/// <param name="Master">The caster.</param>
/// <param name="Target">The unit aimed at.</param>
/// <param name="Cell">The cell aimed at.</param>
/// <param name="Delay">What an ultimate adds to the delay of the records it aims here.</param>
internal readonly record struct EffectTarget(
    FightActor Master,
    FightActor? Target,
    Point? Cell = null,
    double Delay = 0
);
