namespace Game.UI.Windows;

/// <summary>The page switch: it shows the icons of the page that is not displayed.</summary>
public sealed class FigureCardInfoView : FastBehaviourWithModel<FigureCardInfoPanelModel>, ITemplated
{
    private ToggleOverride _toggle;
    private ComponentPoolFactory _icons;

    public OneListener<bool> TOGGLE_CHANGED { get; } = new();

    public RectNode Template() =>
        Stack(
                Row(6, Row(4).Pooling(out _icons, View<FigureCardUpgradeItemBuffView>), Icon("icon_next", 40))
                    .Padding(20, 8)
            )
            .Background(Shapes.Tile(Tone.Blue))
            .MinHeight(88)
            .With(out _toggle);

    protected override void OnModelChanged(FigureCardInfoPanelModel model)
    {
        _icons.ReleaseAllInstances();
        var icons = model.State == FigureCardInfoState.Stats ? model.StatsIcons : model.BuffsIcons;
        foreach (var icon in icons)
            _icons.Get<FigureCardUpgradeItemBuffView>().Icon = icon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _toggle.AddToggleListener(WhileEnabled, TOGGLE_CHANGED.Invoke);
    }
}
