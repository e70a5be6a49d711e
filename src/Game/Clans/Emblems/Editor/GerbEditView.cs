/*
 * Draws the emblem through the base class and adds the selection sprite, which is shown while the
 * model is selected. A click doesn't change the mark here; it sends the choice out, and the mark
 * follows when the model changes.
 */
namespace Game.UI.Windows;

/// <summary>A choice in the emblem editor; the chosen one has a bright rim.</summary>
public sealed partial class GerbEditView : GerbBaseView<GerbEditModel>
{
    private ImageOverride _selection;
    private ButtonBehaviour _button;

    public OneListener<GerbEditModel> CLICKED { get; } = new();

    protected override void OnModelChanged(GerbEditModel model)
    {
        base.OnModelChanged(model);
        _selection.AsyncSprite = model.Select;
        _selection.Enabled = model.IsSelected;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _button.AddClickListener(WhileEnabled, OnClick);
    }

    private void OnClick()
    {
        if (Model is { } choice)
            CLICKED.Invoke(choice);
    }
}
