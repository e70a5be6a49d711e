namespace Game.UI.Windows;

/// <summary>One seat of a search. The empty seats take turns at looking busy.</summary>
public sealed class LobbySearchPlayerModel(int slot) : Observable
{
    public const float kSearchAnimationDelayTime = 3;
    public const float kSearchAnimationTime = 3;

    public int Slot => slot;

    public ShortPlayer? Player { get; set; }

    public int PlayerId => Player?.PlayerID ?? 0;

    public bool IsPlayerActive => Player is not null;

    public AsyncSprite? Avatar { get; set; }

    public AsyncSprite? Flag { get; set; }

    /// <summary>One of the player's flags covers this opponent.</summary>
    public bool IsRewardEnabled { get; set; }

    public string SearchOpponentText { get; set; } = "";

    public float StartAnimationTime { get; set; }

    /// <summary>This seat's turn among the <see cref="MaxAnimatedIndex"/> empty ones.</summary>
    public int AnimatedIndex { get; set; }

    public int MaxAnimatedIndex { get; set; } = 1;

    public bool IsPulsingAt(float time) =>
        time > StartAnimationTime
        && (int)((time - StartAnimationTime) / kSearchAnimationTime) % MaxAnimatedIndex == AnimatedIndex;
}
