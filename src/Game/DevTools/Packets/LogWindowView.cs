namespace Game.DevTools;

/// <summary>The packet inspector: the packets on the left, the values of the opened node on the right, the path above.</summary>
public sealed class LogWindowView : BehaviourComponent, ILogWindowView
{
    private readonly LogWindowLeftView _left = new();
    private readonly LogWindowRightView _right = new();
    private RectNode _pathContainer;
    private Button _refresh;
    private Button _close;

    public OneListener OnRefresh { get; } = new();

    public ILogWindowLeftView LeftView => _left;
    public ILogWindowRightView RightView => _right;

    public static RectNode Template() =>
        View<LogWindowView>(view =>
            Overlay(
                    Solid(Palette.InsetShade),
                    Column(
                            12,
                            Row(
                                    12,
                                    Label("Packets", Styles.Heading).Fill().Aligned(Align.Left),
                                    SmallButton(out view._refresh, Tone.Green, Label("Refresh", Styles.Caption))
                                        .Named("Refresh"),
                                    SmallButton(out view._close, Tone.Red, Label("Close", Styles.Caption))
                                        .Named("InspectorClose")
                                )
                                .FillWidth(),
                            ScrollSideways(out ScrollView _, Row(8).Ref(out view._pathContainer).Named("Path"))
                                .FillWidth()
                                .Height(80),
                            Row(12, view._left.Template().Width(440).FillHeight(), view._right.Template().Fill()).Fill()
                        )
                        .Fill((16, 24, 16, 24))
                )
                .Named("PacketInspector")
        );

    public ILogWindowPartPathView CreatePartPath()
    {
        var part = LogWindowPartPathView.Template();
        part.SetParent(_pathContainer);
        return part.Require<LogWindowPartPathView>();
    }

    void ILogWindowView.Destroy() => Node.Destroy();

    public void Hide() => Node.SetActive(false);

    public void Show() => Node.SetActive(true);

    public void Set(LogWindowData data) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _refresh.Clicked.Add(OnRefresh.Invoke);
        _close.Clicked.Add(LogWindowActivator.HideLogWindow);
    }

    /// <summary>The list of packets.</summary>
    private sealed class LogWindowLeftView() : LogWindowListView(isLeft: true), ILogWindowLeftView
    {
        public ILogWindowLeftItemView? CreateItem() =>
            Create<LogWindowLeftItemView>(() => LogWindowLeftItemView.Template(Group));
    }

    /// <summary>The list of the opened node's values.</summary>
    private sealed class LogWindowRightView() : LogWindowListView(isLeft: false), ILogWindowRightView
    {
        public ILogWindowRightItemView? CreateItem() => Create<LogWindowRightItemView>(LogWindowRightItemView.Template);
    }

    /// <summary>One of the two lists, with the headers of its columns.</summary>
    private abstract class LogWindowListView(bool isLeft)
    {
        protected ToggleGroup Group { get; } = new();
        private RectNode _root = null!;
        private RectNode _content = null!;
        private LogWindowHeaderView _header = null!;

        public string KeyLabel
        {
            get => _header.KeyLabel;
            set => _header.KeyLabel = value;
        }

        public string TypeLabel
        {
            get => _header.TypeLabel;
            set => _header.TypeLabel = value;
        }

        public string ValueLabel
        {
            get => _header.ValueLabel;
            set => _header.ValueLabel = value;
        }

        public RectNode Template() =>
            Column(
                    8,
                    LogWindowHeaderView
                        .Template(isLeft ? "Time" : "Key", "Type", isLeft ? "Packet" : "Value")
                        .Ref(out _header)
                        .FillWidth(),
                    Inset(Scroll(Column(8).Padding(4, 4).Ref(out _content).Named(isLeft ? "Packets" : "Values")).Fill())
                        .Fill()
                )
                .With(Group)
                .Ref(out _root);

        public void Destroy() => _root.Destroy();

        public void Show() => _root.SetActive(true);

        public void Hide() => _root.SetActive(false);

        protected T? Create<T>(Func<RectNode> template)
            where T : Component
        {
            try
            {
                var row = template();
                row.SetParent(_content);
                return row.Require<T>();
            }
            catch (InvalidOperationException failure)
            {
                MVC.Log.Exception(Channel.Log, failure);
                return null;
            }
        }
    }
}
