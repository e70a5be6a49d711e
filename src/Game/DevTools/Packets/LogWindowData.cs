namespace Game.DevTools;

/// <summary>A row of the packet list.</summary>
public sealed record LogWindowLeftItemData(string TimeLabel, string TypeLabel, string PackageLabel, int Id);

/// <summary>A row of the values of the node being viewed.</summary>
public sealed record LogWindowRightItemData(string TypeLabel, string KeyLabel, string ValueLabel, int Id);

/// <summary>A button of the path of opened nodes; its id is its place in the path.</summary>
public sealed record LogWindowPartPathData(string NodeLabel, int Id);

/// <summary>What the inspector's window is opened with; it needs nothing.</summary>
public sealed record LogWindowData;

/// <summary>The three columns of a list's rows and of its headers.</summary>
public interface ILogWindowColumns
{
    string KeyLabel { get; set; }
    string TypeLabel { get; set; }
    string ValueLabel { get; set; }
}

/// <summary>A row that its list shows, hides, moves and destroys.</summary>
public interface ILogWindowRow
{
    int Id { get; set; }
    void Show();
    void Hide();
    void SetParent(RectNode parent);
    void Destroy();
}

public interface ILogWindowLeftItemView : ILogWindowRow, ILogWindowColumns
{
    OneListener<int> OnClick { get; }
    void Set(LogWindowLeftItemData data);
}

public interface ILogWindowRightItemView : ILogWindowRow, ILogWindowColumns
{
    OneListener<int, string> OnClick { get; }
    void Set(LogWindowRightItemData data);
}

public interface ILogWindowPartPathView : ILogWindowRow
{
    string NodeLabel { get; set; }
    OneListener<int, string> OnClick { get; }
    void Set(LogWindowPartPathData data);
}

/// <summary>One of the two lists, with the headers of its columns.</summary>
public interface ILogWindowListView : ILogWindowColumns
{
    void Destroy();
    void Show();
    void Hide();
}

public interface ILogWindowLeftView : ILogWindowListView
{
    ILogWindowLeftItemView? CreateItem();
}

public interface ILogWindowRightView : ILogWindowListView
{
    ILogWindowRightItemView? CreateItem();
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
