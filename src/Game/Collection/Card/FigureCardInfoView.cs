/*
 * Fills a pooled row with the icons that the model's State names and passes the toggle's changes
 * on through TOGGLE_CHANGED. It does not change State itself: the listener has to set it and
 * announce the model for the icons to switch.
 */
namespace Game.UI.Windows;

/// <summary>The page switch: it shows the icons of the page that is not displayed.</summary>
public sealed partial class FigureCardInfoView : FastBehaviourWithModel<FigureCardInfoPanelModel>
{
    private ToggleOverride _toggle;
    private ComponentPoolFactory _icons;

    public OneListener<bool> TOGGLE_CHANGED { get; } = new();

    protected override void OnModelChanged(FigureCardInfoPanelModel model)
    {
        _icons.ReleaseAllInstances();
        var icons = model.State == FigureCardInfoState.Stats ? model.StatsIcons : model.BuffsIcons;
        foreach (var icon in icons)
            _icons.Get<FigureCardUpgradeItemBuffView>()!.Icon = icon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _toggle.AddToggleListener(WhileEnabled, TOGGLE_CHANGED.Invoke);
    }
}
