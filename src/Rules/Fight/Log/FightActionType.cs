namespace Fight;

/// <summary>The kinds of log entries with their arguments. Times are seconds, rotations degrees.</summary>
public enum FightActionType
{
    /// <summary>Level key, cell, rotation, side.</summary>
    CreateUnit = 1,

    /// <summary>Level key, cell, rotation, side.</summary>
    BuyUnit = 2,

    /// <summary>Object id, level key, cell, rotation, side.</summary>
    CreateUnitInBattle = 3,

    /// <summary>Target, its cell, amount as text.</summary>
    Damage = 4,

    /// <summary>Target, its cell, amount as text.</summary>
    DamageCritical = 5,

    /// <summary>Object id, health, maximum.</summary>
    HP = 6,

    /// <summary>Object id, cell, side (the board's clean-up after a fight leaves the side out).</summary>
    Die = 7,

    /// <summary>Object id, speed ratio, sound, duration.</summary>
    AttackAnimation = 8,

    /// <summary>Object id, rotation, duration.</summary>
    AttackAiming = 9,

    /// <summary>Attacker, target, missile, flight time.</summary>
    CreateMissile = 10,

    /// <summary>Attacker, target, missile, explosion, flight time.</summary>
    CreateMissileWithExplosion = 11,

    /// <summary>Attacker, target, missile, flight time.</summary>
    CreateArrowMissile = 12,

    /// <summary>Attacker, target, missile, explosion, flight time.</summary>
    CreateArrowMissileWithExplosion = 13,

    /// <summary>Object id, mana, maximum.</summary>
    MP = 14,

    /// <summary>Winning side, 1.</summary>
    WinAnimation = 15,

    /// <summary>Winning side, round damage (negative when the defender lost).</summary>
    Win = 16,

    /// <summary>Object id of a surviving defender.</summary>
    UnitWin = 17,

    /// <summary>Object id, its new target or -1.</summary>
    SelectTarget = 18,

    /// <summary>Object id, destination, rotation, duration.</summary>
    JumpAnimation = 19,

    /// <summary>Effect record, command, master, target or -1, target cell, master cell, duration.</summary>
    Effect = 20,

    /// <summary>Effect id, shown radius, centre.</summary>
    CreateEffectInRadius = 21,

    /// <summary>Effect id.</summary>
    RemoveEffectInRadius = 22,

    /// <summary>Effect id, centre.</summary>
    MoveEffectInRadius = 23,

    /// <summary>Cell.</summary>
    DestroyUnitAtPosition = 24,

    /// <summary>From, to, the two jumps' times.</summary>
    CrossMoveUnitFromToPosition = 25,

    /// <summary>From, to, the jump's time.</summary>
    MoveUnitFromToPosition = 26,

    /// <summary>Cell, level key of the merged unit, rotation, side.</summary>
    Match3UnitsAtPosition = 27,

    /// <summary>Player shown, player to show, direction, offset.</summary>
    MoveCameraAnimation = 28,

    /// <summary>From, to, start angle, end angle, 1 to zoom in or 0 to zoom out.</summary>
    ZoomCameraAnimation = 29,

    /// <summary>Object id, ultimate record, cooldown.</summary>
    Ultimate = 30,

    /// <summary>No arguments.</summary>
    CompleteAllCommands = 31,

    /// <summary>Object id, buff type, math type, value, cell, text, delay, buff record.</summary>
    AddBuff = 32,

    /// <summary>Object id, buff type, math type, value, cell, text, delay, buff record.</summary>
    RemoveBuff = 33,

    /// <summary>Object id and cell of a surviving attacker.</summary>
    UnitLoose = 34,

    /// <summary>The damage to the defender's hero.</summary>
    WinDamage = 35,

    /// <summary>The hero's template name.</summary>
    ShowHero = 36,

    /// <summary>Level key, cell, rotation, side.</summary>
    CreateEnemyUnitInBattle = 37,

    /// <summary>Position.</summary>
    UnitSellEffect = 38,

    /// <summary>One array of <see cref="FightActorStatistics"/>.</summary>
    RoundStatistics = 39,

    /// <summary>Reserved.</summary>
    ShowOwnUnitInBattle = 40,
}
