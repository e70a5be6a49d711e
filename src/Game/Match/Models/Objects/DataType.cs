namespace Game.Datas;

/// <summary>The value slots of a board object, with the type that each holds.</summary>
public enum DataType
{
    /// <summary>A <see cref="Vector3"/> in the space of the board's location.</summary>
    Position,

    /// <summary>Euler angles in degrees, as a <see cref="Vector3"/>.</summary>
    Rotation,

    /// <summary>The <see cref="AnimationData"/> playing now.</summary>
    AnimationSet,

    /// <summary>The <see cref="AnimationData"/> that is faded out of.</summary>
    AnimationPreviousSet,

    /// <summary>The <see cref="AnimationData"/> of the idle variation, with its next start.</summary>
    AnimationChooseMe,

    /// <summary>The <see cref="AnimationData"/> to return to.</summary>
    AnimationIdle,

    /// <summary>Seconds of an effect played so far, as a float.</summary>
    ParticleTime,

    /// <summary>Current and maximum, as a <see cref="Vector2"/>.</summary>
    Health,

    /// <summary>Current and maximum, as a <see cref="Vector2"/>.</summary>
    Mana,

    /// <summary>An effect's size factor, as a float.</summary>
    Scale,

    /// <summary>A byte: 0 for the board owner's side, 1 for the attacker's.</summary>
    Side,

    /// <summary>The <see cref="AsyncSprite"/> of the health bar.</summary>
    HealthImage,

    /// <summary>A hero's name or an effect's text.</summary>
    Text,

    /// <summary>Which level of the model is shown, as an int from 1 to 3.</summary>
    LevelView,

    /// <summary>The <see cref="AsyncSprite"/> of the ultimate, if any.</summary>
    UltimateImage,

    /// <summary>The share of the cooldown left, as a float; -1 hides the ultimate.</summary>
    UltimateCooldown,

    /// <summary>The progress of a straight text flight, as a float.</summary>
    TextTimeLine,

    /// <summary>The progress of an arcing text flight, as a float.</summary>
    TextTimeParabolla,

    /// <summary>The unit's <see cref="Fight.Stats"/>.</summary>
    Stats,

    /// <summary>The unit's <see cref="SpecialBuffMap"/>.</summary>
    SpecialBuffs,

    /// <summary>Whether the unit is drawn see-through.</summary>
    TransparentEnabled,

    /// <summary>The unit's <see cref="MaterialsMap"/>.</summary>
    Materials,

    /// <summary>The hero's size factor, as a float.</summary>
    HeroScale,

    /// <summary>The unit's <see cref="RankData"/>.</summary>
    Rank,
}
