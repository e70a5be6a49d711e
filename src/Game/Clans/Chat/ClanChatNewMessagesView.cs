/*
 * Connects the button to its model: IsActive shows or hides the face, the model's bubble feeds the
 * counter, and clicks go out through CLICKED.
 */
namespace Game.UI.Windows;

/// <summary>The button back to the newest rows, with the number of unseen ones.</summary>
public sealed partial class ClanChatNewMessagesView : BehaviourWithModel<ClanChatNewMessagesModel>
{
    private ButtonBehaviour _button;
    private BubbleCounter _counter;
    private Node _face;

    public OneListener CLICKED { get; } = new();

    public BubbleCounter Counter => _counter;

    protected override void OnEnable() => _button.AddClickListener(WhileEnabled, CLICKED);

    protected override void OnApplyModel(ClanChatNewMessagesModel? model)
    {
        // Removing the old bubble first leaves one model in the counter after a swap, and none on
        // null.
        _counter.RemoveModels();
        if (model is not null)
            _counter.AddModel(model.Bubble);
    }

    protected override void OnModelChanged(ClanChatNewMessagesModel model) => _face.SetActive(model.IsActive);
}
