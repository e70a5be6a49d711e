namespace Game.UI;

/// <summary>A window frame that receives its content later, and may show a spinner meanwhile.</summary>
public class AsyncLoadView : BaseWindowView
{
    protected Node? _spinner;
    protected Node _container;

    public Node Container => _container;

    public string PrefabName { get; set; } = "";

    public bool ShowSpinner
    {
        get => _spinner is { IsActive: true };
        set => _spinner?.SetActive(value);
    }
}
