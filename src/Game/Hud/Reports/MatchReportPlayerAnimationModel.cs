namespace Game.UI.Windows;

/// <summary>How far a line has unfolded from the short report to the full one.</summary>
public sealed class MatchReportPlayerAnimationModel : Observable
{
    public const int kLayoutTopOpen = 310;
    public const int kLayoutTopClosed = -45;

    public int LayoutTopValue { get; private set; }

    public float BattlePanelAlpha { get; private set; }

    public float RewardPanelAlpha { get; private set; }

    /// <summary>On the own line the reward gives way to the statistics halfway.</summary>
    public void SetProgress(float progress, bool isOwnPlayer)
    {
        LayoutTopValue = (int)float.Lerp(kLayoutTopClosed, kLayoutTopOpen, progress);
        BattlePanelAlpha = isOwnPlayer ? Math.Max(2 * progress - 1, 0) : 1;
        RewardPanelAlpha = isOwnPlayer ? Math.Max(1 - 2 * progress, 0) : 0;
        SetChanged();
    }
}
