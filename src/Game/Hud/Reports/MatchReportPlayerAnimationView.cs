namespace Game.UI.Windows;

/// <summary>Slides a report line's figures and elements out, and fades between its reward and its statistics.</summary>
public sealed class MatchReportPlayerAnimationView(
    RectNode drawer,
    float openHeight,
    CanvasGroup battleGroup,
    CanvasGroup rewardGroup
) : BehaviourWithModel<MatchReportPlayerAnimationModel>
{
    protected override void OnModelChanged(MatchReportPlayerAnimationModel model)
    {
        drawer.SetActive(model.LayoutTopValue > 0);
        drawer.Height = openHeight * Math.Max(model.LayoutTopValue, 0) / MatchReportPlayerAnimationModel.kLayoutTopOpen;
        battleGroup.Alpha = model.BattlePanelAlpha;
        rewardGroup.Alpha = model.RewardPanelAlpha;
    }
}
