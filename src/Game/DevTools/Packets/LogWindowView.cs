/*
 * Holds the inspector's window and makes its rows and path buttons on request, leaving their
 * content, subscriptions and removal to LogWindowMediator. CreateItem on either list and
 * CreatePartPath return a view already placed in its container, which the caller then sets and
 * shows. The refresh click is passed on through OnRefresh, while the close click goes to the
 * activator.
 */
namespace Game.DevTools;

/// <summary>The packet inspector: the packets on the left, the values of the opened node on the right, the path above.</summary>
public sealed partial class LogWindowView : BehaviourComponent, ILogWindowView
{
    private LogWindowLeftView _left;
    private LogWindowRightView _right;
    private RectNode _pathContainer;
    private Button _refresh;
    private Button _close;

    public OneListener OnRefresh { get; } = new();

    public ILogWindowLeftView LeftView => _left;
    public ILogWindowRightView RightView => _right;

    public ILogWindowPartPathView CreatePartPath()
    {
        var part = View<LogWindowPartPathView>();
        part.SetParent(_pathContainer);
        return part.Require<LogWindowPartPathView>();
    }

    void ILogWindowView.Destroy() => Node.Destroy();

    public void Hide() => Node.SetActive(false);

    public void Show() => Node.SetActive(true);

    /// <summary>
    /// LogWindowData carries nothing, so there is nothing to take from it.
    /// </summary>
    public void Set(LogWindowData data) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _refresh.Clicked.Add(OnRefresh.Invoke);
        // Closing goes through the activator so that the mediator also turns the canvas off,
        // destroys the rows and reopens the console; Hide here only deactivates the node.
        _close.Clicked.Add(LogWindowActivator.HideLogWindow);
    }

    /// <summary>The list of packets.</summary>
    private sealed partial class LogWindowLeftView : LogWindowListView, ILogWindowLeftView
    {
        /// <summary>
        /// The lambda hands this list's own group to each row, since that template needs an
        /// argument.
        /// </summary>
        public ILogWindowLeftItemView? CreateItem() =>
            Create<LogWindowLeftItemView>(() => LogWindowLeftItemView.Template(Group));
    }

    /// <summary>The list of the opened node's values.</summary>
    private sealed partial class LogWindowRightView : LogWindowListView, ILogWindowRightView
    {
        public ILogWindowRightItemView? CreateItem() => Create<LogWindowRightItemView>(View<LogWindowRightItemView>);
    }

    /// <summary>One of the two lists, under the headers of its columns.</summary>
    private abstract partial class LogWindowListView : LogWindowColumnsRowView, ILogWindowListView
    {
        protected ToggleGroup Group { get; } = new();
        private RectNode _content = null!;

        void ILogWindowListView.Destroy() => Node.Destroy();

        /// <summary>
        /// A list has only header labels and no control of its own to listen to.
        /// </summary>
        protected override void Listen(Lifetime whileEnabled) { }

        /// <summary>
        /// Builds a row and puts it into the list's content. An InvalidOperationException on the
        /// way is logged and gives null, which the mediator skips, so one failed row does not stop
        /// the rest; other exceptions pass through.
        /// </summary>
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
