namespace Game.DevTools;

/// <summary>A row of the packet list: a toggle whose turning on selects the packet.</summary>
public sealed partial class LogWindowLeftItemView : LogWindowColumnsRowView, ILogWindowLeftItemView
{
    private Toggle _toggle;
    private Node _selectedRim;

    public OneListener<int> OnClick { get; } = new();

    public void Set(LogWindowLeftItemData data)
    {
        (KeyLabel, TypeLabel, ValueLabel, Id) = (data.TimeLabel, data.TypeLabel, data.PackageLabel, data.Id);
    }

    void ILogWindowRow.Destroy()
    {
        OnClick.RemoveAll();
        Node.DestroyImmediately();
    }

    protected override void Listen(Lifetime whileEnabled)
    {
        _toggle.ValueChanged.Subscribe(whileEnabled, OnToggled);
        _toggle.Shown.Subscribe(whileEnabled, OnShown);
    }

    // The selected row keeps its plum face, on which its texts are drawn, and gains the gold rim of a chosen row.
    private void OnShown(bool isOn) => _selectedRim.SetActive(isOn);

    private void OnToggled(bool isOn)
    {
        if (isOn)
            OnClick.Invoke(Id);
    }
}

/// <summary>A row of the values of the node being viewed: its key, its type and its value in JSON.</summary>
public sealed partial class LogWindowRightItemView : LogWindowColumnsRowView, ILogWindowRightItemView
{
    private Button _button;

    public OneListener<int, string> OnClick { get; } = new();

    public void Set(LogWindowRightItemData data)
    {
        (KeyLabel, TypeLabel, ValueLabel, Id) = (data.KeyLabel, data.TypeLabel, Shorten(data.ValueLabel), data.Id);
    }

    void ILogWindowRow.Destroy()
    {
        OnClick.RemoveAll();
        Node.DestroyImmediately();
    }

    protected override void Listen(Lifetime whileEnabled) => _button.AddClickListener(whileEnabled, OnClicked);

    // A whole packet in one row would be a wall of text; opening it shows its parts.
    private static string Shorten(string json) => json.Length > 300 ? json[..300] + "…" : json;

    private void OnClicked() => OnClick.Invoke(Id, KeyLabel);
}

/// <summary>A button of the path of opened nodes.</summary>
public sealed partial class LogWindowPartPathView : LogWindowRowView, ILogWindowPartPathView
{
    private Label _node;
    private Button _button;

    public OneListener<int, string> OnClick { get; } = new();

    public string NodeLabel
    {
        get => _node.Text;
        set => _node.Text = value;
    }

    public void Set(LogWindowPartPathData data) => (NodeLabel, Id) = (data.NodeLabel, data.Id);

    void ILogWindowRow.Destroy()
    {
        OnClick.RemoveAll();
        Node.DestroyImmediately();
    }

    protected override void Listen(Lifetime whileEnabled) => _button.AddClickListener(whileEnabled, OnClicked);

    private void OnClicked() => OnClick.Invoke(Id, NodeLabel);
}

/// <summary>
/// What the inspector's rows share: their list shows, hides and moves them, and each hears its own control while it
/// is enabled.
/// </summary>
public abstract class LogWindowRowView : ListeningComponent
{
    public int Id { get; set; }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetParent(RectNode parent) => Node.SetParent(parent);
}

/// <summary>A row of one of the two lists, or a list under its headers, in three columns: a key, a type and a value.</summary>
public abstract class LogWindowColumnsRowView : LogWindowRowView
{
    protected Label _key;
    protected Label _type;
    protected Label _value;

    public string KeyLabel
    {
        get => _key.Text;
        set => _key.Text = value;
    }

    public string TypeLabel
    {
        get => _type.Text;
        set => _type.Text = value;
    }

    public string ValueLabel
    {
        get => _value.Text;
        set => _value.Text = value;
    }
}
