/*
 * Keeps the entries of a conversation in three pools, one for each kind of bubble, and lists the
 * live ones in order. SetData empties everything and places the entries anew, AddMessage appends a
 * reply, and RemoveMessage takes one back. Clicks and edits are only passed on; the mediator
 * decides whether a text may be sent and enables the button.
 */
namespace Game.UI.Windows;

/// <summary>The conversation of one ticket, oldest first, over the field in which the player writes more.</summary>
public sealed partial class FAQAnswerWindowChildView : AcyncLoadChildView
{
    private readonly OneListener _sendClickListener = new();
    private readonly OneListener _inputChangeListener = new();
    private readonly List<FAQItemBaseView> _list = [];
    private TtfInputFieldOverride _inputField;
    private TextOverride _placeholder;
    private TextOverride _inputHint;
    private ButtonLabel _buttonSend;
    private ComponentPoolFactory _poolQuestion;
    private ComponentPoolFactory _poolAnswer;
    private ComponentPoolFactory _poolMessage;
    private ScrollView _scrollRect;
    private RectNode _container;
    /// <summary>
    /// Equals the length of _list after every method here, and is handed to the pool with each new
    /// entry. Whatever changes one has to change the other.
    /// </summary>
    private int _instances;

    public OneListener SEND_CLICK => _sendClickListener;

    public OneListener INPUT_CHANGE => _inputChangeListener;

    public int DialogId { get; private set; }

    public IReadOnlyList<FAQItemBaseView> Entries => _list;

    public string InputText
    {
        get => _inputField.Text;
        set => _inputField.Text = value;
    }

    public bool SendButtonEnable
    {
        set => _buttonSend.IsEnabled = value;
    }

    public void SetInputValidation(CharacterValidator validator) => _inputField.Validator = validator;

    /// <summary>
    /// Clearing first returns the old bubbles to their pools before new ones are taken. The button
    /// starts disabled until an edit proves the text valid.
    /// </summary>
    public void SetData(FAQAnswerWindowEntity entity)
    {
        Clear();
        DialogId = entity.DialogId;
        _placeholder.Text = entity.InputPlaceholder;
        _inputHint.Text = entity.InputHint;
        _buttonSend.Text = entity.SendButtonLabel;
        SendButtonEnable = false;
        _instances = 0;
        foreach (var entry in entity.Items)
            Place(PoolOf(entry.Type), entry);
        ShowLast();
    }

    /// <summary>
    /// The returned view is what RemoveMessage needs later to find the entry.
    /// </summary>
    public FAQItemBaseView AddMessage(FAQMessageItemEntity entry)
    {
        var view = Place(_poolMessage, entry);
        ShowLast();
        return view;
    }

    /// <summary>Takes back a message that support did not accept.</summary>
    public void RemoveMessage(FAQItemBaseView view)
    {
        // A view already cleared away is no longer listed, so it is not released a second time.
        if (!_list.Remove(view))
            return;

        // Releasing to the message pool is right only for views from AddMessage; questions and
        // answers come from other pools.
        _poolMessage.Release(view);
        _instances--;
        Layout.Rebuild(_container);
    }

    public void Clear()
    {
        _list.Clear();
        _poolQuestion.ReleaseAllInstances();
        _poolAnswer.ReleaseAllInstances();
        _poolMessage.ReleaseAllInstances();
        _instances = 0;
        SendButtonEnable = false;
    }

    /// <summary>
    /// Subscriptions last while the view is enabled and are made afresh each time, so they do not
    /// pile up.
    /// </summary>
    protected override void OnEnable()
    {
        _buttonSend.AddClickListener(WhileEnabled, SEND_CLICK);
        _inputField.ValueChanged.Subscribe(WhileEnabled, _ => INPUT_CHANGE.Invoke());
    }

    private ComponentPoolFactory PoolOf(FAQMessageType type) =>
        type switch
        {
            FAQMessageType.Question => _poolQuestion,
            FAQMessageType.Answer => _poolAnswer,
            _ => _poolMessage,
        };

    private FAQItemBaseView Place(ComponentPoolFactory pool, FAQMessageItemEntity entry)
    {
        var view = pool.Get<FAQItemBaseView>(_instances)!;
        view.SetData(entry);
        _list.Add(view);
        _instances++;
        return view;
    }

    /// <summary>
    /// The rebuild comes first, because the scroll range depends on the new height; position 0 is
    /// the bottom, where the latest message stands.
    /// </summary>
    private void ShowLast()
    {
        Layout.Rebuild(_container);
        _scrollRect.VerticalPosition = 0;
    }
}
