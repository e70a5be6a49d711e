namespace Game.UI;

/// <summary>
/// The content of a vertical scroll view with rows of any height. It is as tall as the whole list but gives views only
/// to the rows that meet the viewport, reusing those that have scrolled away.
/// </summary>
public sealed class DynamicList : Component
{
    private const float DelayAfterScroll = 0.5f;
    private const float DelayAfterOpen = 0.5f;
    private const int DelayFramesCreate = 8;

    private readonly Template[] _prefabs;
    private readonly RowHeights _heights;
    private readonly SortedList<int, IDynamicScrollItem> _cachedComponents = [];
    private readonly Node _pool = new RectNode("Pool").Hidden();
    private (int First, int Last) _visible = (0, -1);
    private bool _invalid = true;
    private bool _fixedPosition;
    private float _fixedPositionValue = 1;
    private bool _restorePosition;
    private bool _scrollDirectionDown;
    private float _restsUntil;
    private int _framesAfterCreated;
    private bool _populateDown;

    /// <param name="prefabs">A template for each class of row view.</param>
    public DynamicList(ScrollView scrollRect, params Template[] prefabs)
    {
        ScrollRect = scrollRect;
        _prefabs = prefabs;
        _heights = new RowHeights(row => Storage?.GetItem(row, forShow: false).Height ?? 0);
        _pool.SetParent(scrollRect.Node);
        scrollRect.ValueChanged.Add(_ => OnScroll());
    }

    public ScrollView ScrollRect { get; }

    public RectNode Content => RectNode;

    public IStore? Storage { get; set; }

    public Insets Padding { get; init; }

    public float Spacing
    {
        get => _heights.Spacing;
        init => _heights.Spacing = value;
    }

    /// <summary>A list at its bottom stays there when rows are added.</summary>
    public bool MagneticBottom { get; set; }

    /// <summary>While the list rests, make the views of the other rows too, one every few frames.</summary>
    public bool IsCreateDynamicItems { get; set; }

    public float ViewportHeight => ScrollRect.Viewport.Height;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float ScrollPosition
    {
        get => ScrollRect.VerticalPosition;
        set => ScrollRect.VerticalPosition = value;
    }

    private float Scrolled => Content.AnchoredPosition.Y;

    public void ReloadDataAndScollUp() => ReloadData(fixedPosition: false, 1);

    public void ReloadDataAndScollDown() => ReloadData(fixedPosition: false, 0);

    /// <param name="fixedPosition">Keep the rows where they are instead of scrolling to <paramref name="value"/>.</param>
    public void ReloadData(bool fixedPosition, float value)
    {
        (_fixedPosition, _fixedPositionValue) = (fixedPosition, value);
        ReloadData();
    }

    public void ReloadData()
    {
        ParkAll();
        _heights.Clear();
        _restorePosition = true;
        Invalidate();
        if (IsActiveAndEnabled)
            LayOut();
    }

    public void Invalidate() => _invalid = true;

    public void StopMovement() => ScrollRect.StopMovement();

    public IDynamicScrollItem? GetShowedItem(int row) => _cachedComponents.GetValueOrDefault(row);

    public void ChangetHeight(int row, float height)
    {
        _heights.GrowTo(row + 1);
        _heights.Change(row, height);
        Invalidate();
        LayOut();
    }

    public void UpdateItemContent(int row, bool checkChangeHeight)
    {
        if (GetShowedItem(row) is not { } item)
            return;

        Storage?.UpdateItem(row, item);
        if (checkChangeHeight && item.Height != _heights.HeightOf(row))
            ChangetHeight(row, item.Height);
    }

    public void FocusOnRow(int row)
    {
        Measure();
        ScrollPosition = Maths.Clamp01(
            1 - (Padding.Top + _heights.TopOf(row)) / MathF.Max(1, Content.Height - ViewportHeight)
        );
        LayOut();
    }

    /// <summary>A view for the storage to hand out: one that has scrolled away if it is to be shown, a parked one, or a new one.</summary>
    public T GetPoolObject<T>(bool forShow)
        where T : Component, IDynamicScrollItem =>
        (forShow ? TakeScrolledAway<T>() : null)
        ?? _pool.Children.Select(parked => parked.Get<T>()).FirstOrDefault(view => view is not null)
        ?? _prefabs.First(prefab => prefab.Has<T>()).Instantiate<T>(_pool);

    protected override void OnEnable()
    {
        Invalidate();
        _restsUntil = Time.UnscaledNow + DelayAfterOpen;
    }

    protected override void OnDisable() => ParkAll();

    protected override void OnAfterUpdate()
    {
        if (_invalid)
            LayOut();

        if (IsCreateDynamicItems && Time.UnscaledNow >= _restsUntil && ++_framesAfterCreated >= DelayFramesCreate)
            CreateOneMore();
    }

    private void OnScroll()
    {
        _restsUntil = Time.UnscaledNow + DelayAfterScroll;
        _scrollDirectionDown = ScrollRect.Velocity.Y > 0;
        LayOut();
    }

    private void Measure()
    {
        if (Storage is null)
            LogConsole.Info("[DynamicList][AllHeight] Error - IStorage not setted!");

        int count = Storage?.ChildCount ?? 0;
        if (count < _heights.Count)
        {
            // Rows went away without a reload: the views and heights of the rows that are left are remade too.
            ParkAll();
            _heights.Clear();
        }

        _heights.GrowTo(count);
        Content.Height = Storage is null ? 0 : _heights.Total + Padding.Vertical;
    }

    private void LayOut()
    {
        float toBottom = Content.Height - ViewportHeight - Scrolled;
        Measure();
        if (_restorePosition && _heights.Count > 0)
            RestorePosition(toBottom);

        float top = Scrolled - Padding.Top;
        _visible = (_heights.RowAt(top), Math.Min(_heights.RowAt(top + ViewportHeight), _heights.Count - 1));
        if (_invalid)
        {
            foreach (var (row, item) in _cachedComponents)
                Place(row, item);
        }

        _invalid = _restorePosition = false;
        for (int row = _visible.First; row <= _visible.Last; row++)
            Show(row, reuse: true);
    }

    private void RestorePosition(float formerDistanceToBottom)
    {
        if (!_fixedPosition)
            ScrollPosition = _fixedPositionValue;
        else if (MagneticBottom && formerDistanceToBottom - Padding.Bottom < _heights.HeightOf(_heights.Count - 1) / 2)
            ScrollPosition = 0;
    }

    private void Show(int row, bool reuse)
    {
        if (Storage is null || _cachedComponents.ContainsKey(row))
            return;

        var item = _cachedComponents[row] = Storage.GetItem(row, reuse);
        item.RectNode.SetParent(Content);
        if (!reuse)
            Storage.UpdateItem(row, item);

        Place(row, item);
    }

    private void Place(int row, IDynamicScrollItem item)
    {
        var cell = item.RectNode;
        float top = Padding.Top + _heights.TopOf(row);
        (cell.AnchorMin, cell.AnchorMax) = (Vector2.UnitY, Vector2.One);
        cell.SetOffsets(new Vector2(Padding.Left, -top - _heights.HeightOf(row)), new Vector2(-Padding.Right, -top));
    }

    /// <summary>Takes the view farthest behind the scrolling, or else the one farthest ahead of it.</summary>
    private T? TakeScrolledAway<T>()
        where T : class, IDynamicScrollItem
    {
        var above = _cachedComponents.Keys.Where(row => row < _visible.First);
        var below = _cachedComponents.Keys.Where(row => row > _visible.Last).Reverse();
        foreach (int row in _scrollDirectionDown ? above.Concat(below) : below.Concat(above))
        {
            if (_cachedComponents[row] is T view)
            {
                _cachedComponents.Remove(row);
                return view;
            }
        }

        return null;
    }

    private void CreateOneMore()
    {
        _framesAfterCreated = 0;
        if (_cachedComponents.Count >= _heights.Count)
            return;

        var (above, below) = _visible;
        while (_cachedComponents.ContainsKey(above))
            above--;

        while (_cachedComponents.ContainsKey(below))
            below++;

        _populateDown = above < 0 || (below < _heights.Count && !_populateDown);
        Show(_populateDown ? below : above, reuse: false);
    }

    private void ParkAll()
    {
        foreach (var item in _cachedComponents.Values)
            item.RectNode.SetParent(_pool);

        _cachedComponents.Clear();
    }
}
