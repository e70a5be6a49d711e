namespace Game.UI;

/// <summary>A tray of element icons that scrolls sideways.</summary>
public sealed partial class GameHudBuffsPanelView : GameHudBaseView<GameHudBuffsPanelModel>
{
    private readonly List<GameHudBuffView> _buffViews = [];
    private ComponentPoolFactory _buffPoolFactory;
    private ComponentPoolFactory _bigBuffPoolFactory;
    private ScrollView _scrollRect;
    private CanvasGroup _contentCanvasGroup;
    private int _shownCount;

    public OneListener<ElementType, int, Node> BUFF_CLICKED { get; } = new();
    public IReadOnlyList<GameHudBuffView> BuffViews => _buffViews;
    public ScrollView ScrollRect => _scrollRect;
    public CanvasGroup ContentCanvasGroup => _contentCanvasGroup;

    protected override void OnApplyModel(GameHudBuffsPanelModel? model) => ShowIcons([]);

    protected override void OnModelChanged(GameHudBuffsPanelModel model)
    {
        SetCanvasActive(model.IsBuffsPanelActive);
        if (model.IsBuffsPanelActive)
            ShowIcons(model.Buffs);
    }

    private void ShowIcons(List<GameHudBuffModel> buffs)
    {
        _buffViews.Clear();
        _buffPoolFactory.PutInstancesToPool();
        _bigBuffPoolFactory.PutInstancesToPool();
        // The tray keeps its place beside the hero in a right-to-left language, but reads from its right end there.
        bool fromRight = IsMirrored(Node.Parent);
        PlaceEnds(fromRight);
        var ordered = buffs.OrderByDescending(buff => buff.SortingOrder).ToList();
        if (fromRight)
            ordered.Reverse();
        foreach (var buff in ordered)
            _buffViews.Add(IconFor(buff));
        _buffPoolFactory.HideUnusedInstances();
        _bigBuffPoolFactory.HideUnusedInstances();
        _contentCanvasGroup.Node.SetActive(buffs.Count > 0);
        // There a row that grew or shrank starts again from its right end; one that only changed stays where it was scrolled.
        if (fromRight && ordered.Count != _shownCount)
            _scrollRect.HorizontalPosition = 1;
        _shownCount = ordered.Count;
    }

    private static bool IsMirrored(Node? space) =>
        space is not null
        && UiSpace.WorldToScreen(space.TransformPoint(Vector3.UnitX)).X
            < UiSpace.WorldToScreen(space.TransformPoint(Vector3.Zero)).X;

    private GameHudBuffView IconFor(GameHudBuffModel buff)
    {
        var icon = (buff.IsBig ? _bigBuffPoolFactory : _buffPoolFactory).Get<GameHudBuffView>(_buffViews.Count)!;
        icon.SetData(buff);
        icon.BUFF_CLICKED.Add(BUFF_CLICKED.Invoke);
        return icon;
    }
}
