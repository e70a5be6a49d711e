namespace Game.UI.Windows;

/// <summary>
/// The clan chat's rows over its field. Only the rows that meet the viewport have views, reused as the list scrolls; at
/// every change of the chat the list is measured again, where a row's text, age or answer has changed, and while the
/// player reads older rows, the rows in sight stay where they are.
/// </summary>
public sealed partial class ClanChatView : BehaviourWithModel<ClanChatModel>, IStore
{
    public const float kMinHeightDelta = 0.05f;

    private readonly HashSet<long> _inSight = [];
    private readonly Dictionary<ClanChatItemModel, (RowShape Shape, float Height)> _measured = [];
    private List<ClanChatItemModel> _rows = [];
    private DynamicList _list;
    private TextOverride _noMessages;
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

    /// <summary>The row views that are placed now, in display order; rows scrolled out of the list have none.</summary>
    public IReadOnlyList<ClanChatItemView> Rows =>
        [.. Enumerable.Range(0, _rows.Count).Select(_list.GetShowedItem).OfType<ClanChatItemView>()];

    /// <summary>0 shows the newest rows at the bottom.</summary>
    public float ScrollPosition
    {
        get => _scroll.VerticalPosition;
        set => _scroll.VerticalPosition = value;
    }

    /// <summary>The rows that are not deleted, in display order.</summary>
    public int ChildCount => _rows.Count;

    public IDynamicScrollItem GetItem(int row, bool forShow)
    {
        var model = _rows[row];
        ClanChatItemView view = model.Type switch
        {
            ClanChatItemType.OwnMessage => _list.GetPoolObject<ClanChatOwnMessageView>(forShow),
            ClanChatItemType.OwnRepeatMessage => _list.GetPoolObject<ClanChatOwnRepeatMessageView>(forShow),
            ClanChatItemType.OtherMessage => _list.GetPoolObject<ClanChatOtherMessageView>(forShow),
            ClanChatItemType.OtherRepeatMessage => _list.GetPoolObject<ClanChatOtherRepeatMessageView>(forShow),
            ClanChatItemType.Rotation => _list.GetPoolObject<ClanChatRotationView>(forShow),
            _ => _list.GetPoolObject<ClanChatRequestView>(forShow),
        };
        view.Row = row;
        if (!forShow)
        {
            // Only measured: the view draws the row without following it, unless the row has kept its height.
            if (!ReferenceEquals(view.Model, model))
                view.Model = null;
            if (_measured.TryGetValue(model, out var known) && known.Shape == ShapeOf(model))
                view.KeepHeight(known.Height);
            else
                Measure(view, model);
            return view;
        }

        view.Model = model;
        Measure(view, model);
        // The rows live and die with the chat; adding the same listener again only moves it.
        if (view is ClanChatRequestView request)
            request.CONFIRM_CLICKED.Add(REQUEST_CONFIRMED.Invoke);
        view.ITEM_CLICKED.Add(ITEM_CLICKED.Invoke);
        view.Deleted.Add(OnRowDeleted);
        return view;
    }

    public void UpdateItem(int row, IDynamicScrollItem item)
    {
        if (item is ClanChatItemView view && row < _rows.Count)
        {
            view.Model = _rows[row];
            Measure(view, _rows[row]);
        }
    }

    protected override void OnCreate()
    {
        _list.Storage = this;
        _minHeightDelta = Screen.Height / Canvas.PixelScale * kMinHeightDelta;
        _scroll.ValueChanged.Add(_ => OnScrolled());
    }

    protected override void OnModelRemoved() => Clear();

    protected override void OnModelChanged(ClanChatModel model)
    {
        _noMessages.Text = model.NoMessagesText;
        _noMessages.Node.SetActive(model.Messages.Count == 0);
        _scroll.Vertical = model.Messages.Count > 0;
        Reload(model.Messages);
    }

    private void Clear()
    {
        foreach (var row in Rows)
            row.Model = null;
        _rows = [];
        _measured.Clear();
        _list.ReloadData();
    }

    /// <summary>Measures the rows again; at the newest rows the list shows the newest, else the rows in sight stay.</summary>
    private void Reload(IEnumerable<ClanChatItemModel> rows)
    {
        float oldHeight = _list.Content.Height;
        float fromBottom = _scroll.VerticalPosition * Math.Max(oldHeight - _list.ViewportHeight, 0);
        foreach (var row in Rows)
            row.Model = null;
        _rows = [.. rows.Where(row => !row.IsDeleted)];
        if (_measured.Count > _rows.Count)
        {
            foreach (var gone in _measured.Keys.Except(_rows).ToArray())
                _measured.Remove(gone);
        }
        if (!IsScrolledToMinHeight)
            _list.ReloadDataAndScollDown();
        else
        {
            _list.ReloadData(fixedPosition: true, 0);
            float growth = _list.Content.Height - oldHeight;
            float range = _list.Content.Height - _list.ViewportHeight;
            if (range > 0)
                _scroll.VerticalPosition = Math.Clamp((fromBottom + growth) / range, 0, 1);
        }

        OnScrolled();
    }

    private void Measure(ClanChatItemView view, ClanChatItemModel model)
    {
        view.Measure(model, _list.Content.Width);
        _measured[model] = (ShapeOf(model), view.Height);
    }

    /// <summary>What a row's height depends on; the rest of a row is fixed when it is made.</summary>
    private RowShape ShapeOf(ClanChatItemModel model) =>
        new(
            _list.Content.Width,
            model.TimeText,
            model switch
            {
                ClanChatSimpleMessageModel text => text.Message,
                ClanChatRotationModel notice => notice.Message,
                ClanChatRequestModel request => request.ConfirmErrorText,
                _ => null,
            },
            model is ClanChatRequestModel { IsConfirmButtonsActive: true }
        );

    private void OnRowDeleted(ClanChatItemView view)
    {
        if (Model is { } model)
            Reload(model.Messages);
    }

    private void OnScrolled()
    {
        float fromBottom = _scroll.VerticalPosition * Math.Max(_list.Content.Height - _scroll.Viewport.Height, 0);
        bool isAway = IsScrolledToMinHeight ? fromBottom >= _minHeightDelta : fromBottom > _minHeightDelta;
        if (isAway != IsScrolledToMinHeight)
        {
            IsScrolledToMinHeight = isAway;
            SCROLLED_TO_MIN_HEIGHT.Invoke(isAway);
        }

        var placed = Rows;
        _inSight.RemoveWhere(id => !placed.Any(view => view.Id == id && IsInSight(view)));
        foreach (var view in placed)
        {
            if (IsInSight(view) && _inSight.Add(view.Id))
                MESSAGE_SHOWN.Invoke(view.Id);
        }
    }

    private bool IsInSight(ClanChatItemView view)
    {
        var viewport = _scroll.Viewport.WorldRect;
        var row = view.RectNode.WorldRect;
        return row.YMin >= viewport.YMin - 1 && row.YMax <= viewport.YMax + 1;
    }

    private readonly record struct RowShape(float Width, string TimeText, string? Text, bool IsAnswerable);
}
