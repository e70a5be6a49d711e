namespace Game.UI.Windows;

/// <summary>
/// The clan chat's rows over its field. Rows are rebuilt from the pool at every change of the chat; while the player reads
/// older rows, the rows in sight stay where they are.
/// </summary>
public sealed partial class ClanChatView : BehaviourWithModel<ClanChatModel>
{
    public const float kMinHeightDelta = 0.05f;

    private readonly PooledRows<ClanChatItemView> _placed = new();
    private readonly HashSet<long> _inSight = [];
    private MultiplyComponentPoolFactory _pool;
    private TextOverride _noMessages;
    private RectNode _content;
    private ScrollView _scroll;
    private ClanChatInputView _inputFieldView;
    private ClanChatNewMessagesView _newMessagesView;
    private float _minHeightDelta;

    public OneListener<ClanChatItemModel> ITEM_CLICKED { get; } = new();
    public OneListener<ClanChatRequestModel, bool> REQUEST_CONFIRMED { get; } = new();
    public OneListener<bool> SCROLLED_TO_MIN_HEIGHT { get; } = new();
    public OneListener<long> MESSAGE_SHOWN { get; } = new();

    public ClanChatInputView InputFieldView => _inputFieldView;

    public ClanChatNewMessagesView NewMessagesView => _newMessagesView;

    public bool IsScrolledToMinHeight { get; private set; }

    public IReadOnlyList<ClanChatItemView> Rows => _placed;

    /// <summary>0 shows the newest rows at the bottom.</summary>
    public float ScrollPosition
    {
        get => _scroll.VerticalPosition;
        set => _scroll.VerticalPosition = value;
    }

    protected override void OnCreate()
    {
        _minHeightDelta = Screen.Height / Canvas.PixelScale * kMinHeightDelta;
        _scroll.ValueChanged.Add(_ => OnScrolled());
    }

    protected override void OnApplyModel(ClanChatModel? model)
    {
        if (model is null)
            Clear();
    }

    protected override void OnModelChanged(ClanChatModel model)
    {
        float oldHeight = _content.Height;
        Clear();
        var scope = _placed.WhileShown;
        foreach (var row in model.Messages.Where(row => !row.IsDeleted))
        {
            ClanChatItemView view = row.Type switch
            {
                ClanChatItemType.OwnMessage => _placed.Add<ClanChatOwnMessageView>(_pool, _content),
                ClanChatItemType.OwnRepeatMessage => _placed.Add<ClanChatOwnRepeatMessageView>(_pool, _content),
                ClanChatItemType.OtherMessage => _placed.Add<ClanChatOtherMessageView>(_pool, _content),
                ClanChatItemType.OtherRepeatMessage => _placed.Add<ClanChatOtherRepeatMessageView>(_pool, _content),
                ClanChatItemType.Rotation => _placed.Add<ClanChatRotationView>(_pool, _content),
                _ => _placed.Add<ClanChatRequestView>(_pool, _content),
            };
            view.Model = row;
            scope.AddAction(() => view.Model = null);
            if (view is ClanChatRequestView request)
                request.CONFIRM_CLICKED.Subscribe(scope, REQUEST_CONFIRMED.Invoke);
            view.ITEM_CLICKED.Subscribe(scope, ITEM_CLICKED.Invoke);
        }

        _noMessages.Text = model.NoMessagesText;
        _noMessages.Node.SetActive(model.Messages.Count == 0);
        _scroll.Vertical = model.Messages.Count > 0;
        Layout.Rebuild(_content);
        float growth = _content.Height - oldHeight;
        if (IsScrolledToMinHeight && growth != 0)
            _scroll.VerticalPosition = Math.Clamp(
                _scroll.VerticalPosition + growth / Math.Max(_content.Height, 1),
                0,
                1
            );
        else if (!IsScrolledToMinHeight)
            _scroll.VerticalPosition = 0;
        OnScrolled();
    }

    private void Clear() => _placed.Clear(_pool);

    private void OnScrolled()
    {
        float fromBottom = _scroll.VerticalPosition * Math.Max(_content.Height - _scroll.Viewport.Height, 0);
        bool isAway = IsScrolledToMinHeight ? fromBottom >= _minHeightDelta : fromBottom > _minHeightDelta;
        if (isAway != IsScrolledToMinHeight)
        {
            IsScrolledToMinHeight = isAway;
            SCROLLED_TO_MIN_HEIGHT.Invoke(isAway);
        }

        foreach (var view in _placed)
        {
            bool isInSight = IsInSight(view);
            if (isInSight && _inSight.Add(view.Id))
                MESSAGE_SHOWN.Invoke(view.Id);
            else if (!isInSight)
                _inSight.Remove(view.Id);
        }
    }

    private bool IsInSight(ClanChatItemView view)
    {
        var viewport = _scroll.Viewport.WorldRect;
        var row = ((RectNode)view.Node).WorldRect;
        return row.YMin >= viewport.YMin - 1 && row.YMax <= viewport.YMax + 1;
    }
}
