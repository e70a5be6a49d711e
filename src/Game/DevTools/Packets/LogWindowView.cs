namespace Game.DevTools;

/// <summary>The packet inspector: the packets on the left, the values of the opened node on the right, the path above.</summary>
public sealed class LogWindowView : BehaviourComponent, ILogWindowView, ITemplated
{
    private LogWindowLeftView _left;
    private LogWindowRightView _right;
    private RectNode _pathContainer;
    private Button _refresh;
    private Button _close;

    public OneListener OnRefresh { get; } = new();

    public ILogWindowLeftView LeftView => _left;
    public ILogWindowRightView RightView => _right;

    public RectNode Template() =>
        Overlay(
                Solid(Palette.InsetShade),
                Column(
                        12,
                        Row(
                                12,
                                Label("Packets", Styles.Heading).Fill().Aligned(Align.Left),
                                SmallButton(out _refresh, Tone.Green, Label("Refresh", Styles.Caption))
                                    .Named("Refresh"),
                                SmallButton(out _close, Tone.Red, Label("Close", Styles.Caption))
                                    .Named("InspectorClose")
                            )
                            .FillWidth(),
                        ScrollSideways(out ScrollView _, Row(8).Ref(out _pathContainer).Named("Path"))
                            .FillWidth()
                            .Height(80),
                        Row(
                                12,
                                LogWindowLeftView.Template().Ref(out _left).Width(440).FillHeight(),
                                LogWindowRightView.Template().Ref(out _right).Fill()
                            )
                            .Fill()
                    )
                    .Fill((16, 24, 16, 24))
            )
            .Named("PacketInspector");

    public ILogWindowPartPathView CreatePartPath()
    {
        var part = View<LogWindowPartPathView>();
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
    private sealed class LogWindowLeftView : LogWindowListView, ILogWindowLeftView
    {
        public static RectNode Template() => Template<LogWindowLeftView>("Time", "Packet", "Packets");

        public ILogWindowLeftItemView? CreateItem() =>
            Create<LogWindowLeftItemView>(() => LogWindowLeftItemView.Template(Group));
    }

    /// <summary>The list of the opened node's values.</summary>
    private sealed class LogWindowRightView : LogWindowListView, ILogWindowRightView
    {
        public static RectNode Template() => Template<LogWindowRightView>("Key", "Value", "Values");

        public ILogWindowRightItemView? CreateItem() => Create<LogWindowRightItemView>(View<LogWindowRightItemView>);
    }

    /// <summary>One of the two lists, under the headers of its columns.</summary>
    private abstract class LogWindowListView : LogWindowColumnsRowView, ILogWindowListView
    {
        protected ToggleGroup Group { get; } = new();
        private RectNode _content = null!;

        void ILogWindowListView.Destroy() => Node.Destroy();

        protected static RectNode Template<T>(string key, string value, string name)
            where T : LogWindowListView, new() =>
            View<T>(view =>
                Column(
                        8,
                        Row(
                                10,
                                Label(out view._key, Styles.Tag, key),
                                Label(out view._type, Styles.Tag, "Type"),
                                Label(out view._value, Styles.Tag, value)
                            )
                            .FillWidth(),
                        Inset(Scroll(Column(8).Padding(4, 4).Ref(out view._content).Named(name)).Fill()).Fill()
                    )
                    .With(view.Group)
            );

        protected override void Listen(Lifetime whileEnabled) { }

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
