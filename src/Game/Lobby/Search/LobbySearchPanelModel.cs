namespace Game.UI.Windows;

/// <summary>The three seats of a search, who sits in them, and which of those opponents the player's flags cover.</summary>
public sealed class LobbySearchPanelModel : Observable
{
    public const int kSlotsCount = 3;

    public IReadOnlyList<LobbySearchPlayerModel> Players { get; } =
    [.. Enumerable.Range(0, kSlotsCount).Select(slot => new LobbySearchPlayerModel(slot))];

    public bool IsActive { get; set; }

    /// <summary>The ring that fills once the match has started, from 0 to 1.</summary>
    public float Progress { get; set; }

    public bool ProgressPanelEnabled { get; set; }

    public bool IsUIBlocked { get; set; }

    public string MaxRewardText { get; set; } = "";

    public int MaxRewardCount { get; private set; }

    /// <summary>The game time at which the search began.</summary>
    public float StartSearch { get; private set; }

    public void Restart()
    {
        (Progress, ProgressPanelEnabled, IsUIBlocked, MaxRewardCount) = (0, false, false, 0);
        StartSearch = Time.Now;
        Seat([]);
    }

    /// <summary>Everybody keeps his seat for as long as he is listed; newcomers take the lowest free one, if there is any.</summary>
    public void Seat(IReadOnlyList<ShortPlayer> opponents)
    {
        foreach (var seat in Players.Where(seat => opponents.All(player => player.PlayerID != seat.PlayerId)))
            (seat.Player, seat.IsRewardEnabled) = (null, false);

        foreach (var player in opponents.Where(player => Players.All(seat => seat.PlayerId != player.PlayerID)))
            Players.FirstOrDefault(seat => !seat.IsPlayerActive)?.Player = player;

        var empty = Players.Where(seat => !seat.IsPlayerActive).ToList();
        foreach (var (index, seat) in empty.Index())
        {
            (seat.AnimatedIndex, seat.MaxAnimatedIndex) = (index, empty.Count);
            seat.StartAnimationTime = StartSearch + LobbySearchPlayerModel.kSearchAnimationDelayTime;
        }
    }

    /// <summary>Covers opponents from the lowest seat up. A flag that was granted stays while its opponent does.</summary>
    public void GrantFlags(int flags)
    {
        var taken = Players.Where(seat => seat.IsPlayerActive).ToList();
        MaxRewardCount = Math.Min(flags, taken.Count);
        int spare = MaxRewardCount - taken.Count(seat => seat.IsRewardEnabled);
        foreach (var seat in taken.Where(seat => !seat.IsRewardEnabled).Take(spare))
            seat.IsRewardEnabled = true;
    }
}
