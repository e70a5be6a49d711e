namespace Game.UI.Windows;

/// <summary>A choice in the emblem editor; the chosen one has a bright rim.</summary>
public sealed class GerbEditView : GerbBaseView<GerbEditModel>
{
    private const float Size = 132;

    private ImageOverride _selection;
    private ButtonBehaviour _button;

    public OneListener<GerbEditModel> CLICKED { get; } = new();

    public static Node Template() =>
        View<GerbEditView>(view =>
            Stack(Icon(out view._selection, Size * 1.12f), view.Emblem(Size)).Tappable(out view._button)
        );

    protected override void OnModelChanged(GerbEditModel model)
    {
        base.OnModelChanged(model);
        _selection.AsyncSprite = model.Select;
        _selection.Enabled = model.IsSelected;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _button.AddClickListener(OnClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _button.RemoveClickListener(OnClick);
    }

    private void OnClick()
    {
        if (Model is { } choice)
            CLICKED.Invoke(choice);
    }
}
