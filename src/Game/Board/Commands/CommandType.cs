namespace Game.CommandProcessors;

/// <summary>The kinds of timeline commands with their arguments.</summary>
public enum CommandType
{
    Unknown,

    Clear,

    /// <summary>Object, record key, side.</summary>
    Create,

    /// <summary>Object, cell, seconds.</summary>
    Move,

    /// <summary>Object, clip, length factor.</summary>
    PlayAnimation,

    /// <summary>Object.</summary>
    Destroy,

    /// <summary>Object.</summary>
    PlayParticle,

    /// <summary>Object, yaw, seconds.</summary>
    Rotate,

    /// <summary>Object, current, maximum, seconds.</summary>
    Health,

    /// <summary>Object, current, maximum, seconds.</summary>
    Mana,

    /// <summary>Sound name.</summary>
    Sound,

    /// <summary>Winning side, damage.</summary>
    TeamWin,

    /// <summary>Missile, shooter, target, arc height, seconds.</summary>
    MoveToTarget,

    /// <summary>Object, target, seconds.</summary>
    StayOnTarget,

    /// <summary>Object, cell, seconds.</summary>
    Jump,

    /// <summary>Object, from, to, seconds.</summary>
    JumpFromTo,

    /// <summary>Object, text.</summary>
    SetText,

    /// <summary>Object, template name, seconds.</summary>
    ChangeView,

    /// <summary>Object, size.</summary>
    SetParticleSize,

    /// <summary>Object, point between cells, seconds.</summary>
    MoveIntermediate,

    /// <summary>Player shown, player to show, direction, seconds.</summary>
    CameraMove,

    /// <summary>Start and end as height and depth, start and end pitch, 1 towards the battle view, seconds.</summary>
    CameraZoom,

    /// <summary>Object, from, to, seconds.</summary>
    UltimateCooldown,

    CompleteCommandsBeforeThis,

    /// <summary>Template name (for the duration only), clip, whether it is the opponent's hero.</summary>
    PlayHeroAnimation,

    /// <summary>Winning side, damage.</summary>
    BattleResult,

    /// <summary>Object, <see cref="TextTimeAnimationType"/>, seconds.</summary>
    PlayText,

    /// <summary>Object, buff record, buff type, math type, value, 1 to add or else remove.</summary>
    ChangeBuff,

    Pause,

    /// <summary>Object, cell to face, seconds.</summary>
    RotateTo,

    /// <summary>Object.</summary>
    ClearAllBuffs,

    /// <summary>Object, material name, seconds.</summary>
    AddMaterial,

    NotInBattle,
}
