namespace Game.DevTools;

/// <summary>A row of the packet list.</summary>
public sealed record LogWindowLeftItemData(string TimeLabel, string TypeLabel, string PackageLabel, int Id);

/// <summary>A row of the values of the node being viewed.</summary>
public sealed record LogWindowRightItemData(string TypeLabel, string KeyLabel, string ValueLabel, int Id);

/// <summary>A button of the path of opened nodes; its id is its place in the path.</summary>
public sealed record LogWindowPartPathData(string NodeLabel, int Id);

/// <summary>What the inspector's window is opened with; it needs nothing.</summary>
public sealed record LogWindowData;

public interface ILogWindowLeftItemView
{
    string ValueLabel { get; set; }
    string KeyLabel { get; set; }
    string TypeLabel { get; set; }
    int Id { get; set; }
    OneListener<int> OnClick { get; }
    void Set(LogWindowLeftItemData data);
    void Show();
    void Hide();
    void SetParent(RectNode parent);
    void Destroy();
}

public interface ILogWindowRightItemView
{
    string KeyLabel { get; set; }
    string TypeLabel { get; set; }
    string ValueLabel { get; set; }
    int Id { get; set; }
    OneListener<int, string> OnClick { get; }
    void Set(LogWindowRightItemData data);
    void Show();
    void Hide();
    void SetParent(RectNode parent);
    void Destroy();
}

public interface ILogWindowPartPathView
{
    string NodeLabel { get; set; }
    int Id { get; set; }
    OneListener<int, string> OnClick { get; }
    void Set(LogWindowPartPathData data);
    void Show();
    void Hide();
    void Destroy();
    void SetParent(RectNode parent);
}

public interface ILogWindowLeftView
{
    string KeyLabel { get; set; }
    string TypeLabel { get; set; }
    string ValueLabel { get; set; }
    ILogWindowLeftItemView? CreateItem();
    void Destroy();
    void Show();
    void Hide();
}

public interface ILogWindowRightView
{
    string KeyLabel { get; set; }
    string TypeLabel { get; set; }
    string ValueLabel { get; set; }
    ILogWindowRightItemView? CreateItem();
    void Destroy();
    void Hide();
    void Show();
}

public interface ILogWindowView
{
    ILogWindowLeftView LeftView { get; }
    ILogWindowRightView RightView { get; }
    ILogWindowPartPathView CreatePartPath();
    OneListener OnRefresh { get; }
    void Destroy();
    void Hide();
    void Show();
    void Set(LogWindowData data);
}
