namespace Game.UI.Windows;

/// <summary>A chat row: a button over the whole row. A deleted row hides.</summary>
public abstract class ClanChatItemView : BehaviourWithModel<ClanChatItemModel>, IDynamicScrollItem
{
    internal ButtonBehaviour _button;
    private float _height;

    public OneListener<ClanChatItemModel> ITEM_CLICKED { get; } = new();

    /// <summary>The row's model has just been deleted, so the row hides.</summary>
    public OneListener<ClanChatItemView> Deleted { get; } = new();

    public long Id => Model?.Id ?? 0;

    public int Row { get; set; }

    /// <summary>The height of the row last measured.</summary>
    public float Height => _height;

    /// <summary>Draws a row at a width and measures its height, whether or not the view shows it.</summary>
    public void Measure(ClanChatItemModel model, float width)
    {
        OnModelChangedInternal(model);
        RectNode.Width = width;
        Layout.Rebuild(Node);
        _height = RectNode.Height;
    }

    /// <summary>Takes the height that the row was measured at before, as nothing that it depends on has changed.</summary>
    public void KeepHeight(float height) => _height = height;

    protected override void OnEnable() =>
        _button.AddClickListener(
            WhileEnabled,
            () =>
            {
                if (Model is { } model)
                    ITEM_CLICKED.Invoke(model);
            }
        );

    protected override void OnModelChanged(ClanChatItemModel model) => OnModelChangedInternal(model);

    private protected abstract void OnModelChangedInternal(ClanChatItemModel model);
}

/// <inheritdoc/>
public abstract class ClanChatItemView<T> : ClanChatItemView
    where T : ClanChatItemModel
{
    private protected sealed override void OnModelChangedInternal(ClanChatItemModel model)
    {
        if (model is T typed)
            OnModelChangedInternal(typed);
    }

    protected virtual void OnModelChangedInternal(T model)
    {
        bool wasShown = Node.IsActive;
        Node.SetActive(!model.IsDeleted);
        if (model.IsDeleted && wasShown && ReferenceEquals(Model, model))
            Deleted.Invoke(this);
    }
}

/// <summary>A text and its age.</summary>
public abstract class ClanChatSimpleMessageView<T> : ClanChatItemView<T>
    where T : ClanChatSimpleMessageModel
{
    internal TtfTextOverride _message;
    internal TextOverride _timeText;

    protected override void OnModelChangedInternal(T model)
    {
        base.OnModelChangedInternal(model);
        _message.Text = model.Message;
        _timeText.Text = model.TimeText;
    }
}

/// <summary>A text with its sender's name, avatar, role and level.</summary>
public abstract class ClanChatMessageView<T> : ClanChatSimpleMessageView<T>
    where T : ClanChatMessageModel
{
    internal TtfTextOverride _playerName;
    internal ImageOverride _avatar;
    internal TextOverride _role;
    internal TextOverride _level;

    protected override void OnModelChangedInternal(T model)
    {
        base.OnModelChangedInternal(model);
        _playerName.Text = model.PlayerName;
        _avatar.AsyncSprite = model.Avatar;
        _role.Text = model.Role;
        _level.Text = model.Level;
    }
}

public sealed partial class ClanChatOwnMessageView : ClanChatMessageView<ClanChatOwnMessageModel>;

public sealed partial class ClanChatOtherMessageView : ClanChatMessageView<ClanChatOtherMessageModel>;

public sealed partial class ClanChatOwnRepeatMessageView : ClanChatSimpleMessageView<ClanChatOwnRepeatMessageModel>;

public sealed partial class ClanChatOtherRepeatMessageView : ClanChatSimpleMessageView<ClanChatOtherRepeatMessageModel>;

/// <summary>A notice of who joined, left or changed role.</summary>
public sealed partial class ClanChatRotationView : ClanChatItemView<ClanChatRotationModel>
{
    private TtfTextOverride _message;
    private ImageOverride _back;
    private ImageOverride _decor;

    protected override void OnModelChangedInternal(ClanChatRotationModel model)
    {
        base.OnModelChangedInternal(model);
        _message.Text = model.Message;
        _message.Color = model.TextColor;
        _back.AsyncSprite = model.BackSprite;
        _decor.AsyncSprite = model.DecorSprite;
    }
}

/// <summary>A join request with its accept and reject buttons, or why they are off.</summary>
public sealed partial class ClanChatRequestView : ClanChatItemView<ClanChatRequestModel>
{
    private ButtonLabel _accept;
    private ButtonLabel _reject;
    private TtfTextOverride _name;
    private TextOverride _time;
    private TextOverride _rating;
    private TextOverride _level;
    private TextOverride _error;
    private ImageOverride _avatar;

    public OneListener<ClanChatRequestModel, bool> CONFIRM_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        _accept.AddClickListener(WhileEnabled, () => Confirm(true));
        _reject.AddClickListener(WhileEnabled, () => Confirm(false));
    }

    protected override void OnModelChangedInternal(ClanChatRequestModel model)
    {
        base.OnModelChangedInternal(model);
        _accept.Text = model.AcceptText;
        _reject.Text = model.RejectText;
        _accept.IsEnabled = model.IsConfirmButtonsActive;
        _reject.IsEnabled = model.IsConfirmButtonsActive;
        _error.Text = model.ConfirmErrorText;
        _error.Node.SetActive(!model.IsConfirmButtonsActive);
        _name.Text = model.PlayerName;
        _avatar.AsyncSprite = model.Avatar;
        _time.Text = model.TimeText;
        _rating.Text = model.Rating;
        _level.Text = model.Level;
    }

    private void Confirm(bool isAccepted)
    {
        if (Model is ClanChatRequestModel model)
            CONFIRM_CLICKED.Invoke(model, isAccepted);
    }
}
