namespace Game.Managers;

/// <summary>The controls that the tutorial and the guide point at, registered by the screens that show them.</summary>
public sealed class UILinkStorageManager : Manager
{
    private readonly OneListener<UILinkKey, Component?> _linkAddedListener = new();
    private readonly Dictionary<UILinkKey, Component?> _linksMap = [];
    private readonly Dictionary<UILinkKey, Vector3> _positionsMap = [];

    public OneListener<UILinkKey, Component?> LINK_ADDED => _linkAddedListener;

    public void Link(UILinkKey key, Component? component)
    {
        _linksMap[key] = component;
        if (component is { IsDestroyed: false })
            _positionsMap[key] = component.Node.Position;

        LINK_ADDED.Invoke(key, component);
    }

    public void Unlink(UILinkKey key) => _linksMap.Remove(key);

    public bool HasKey(UILinkKey key) => GetComponent(key).IsAlive();

    public Component? GetComponent(UILinkKey key) => _linksMap.GetValueOrDefault(key);

    public T? GetComponent<T>(UILinkKey key)
        where T : Component => (T?)GetComponent(key);

    /// <summary>Where the control stood when it was last linked; this outlasts unlinking.</summary>
    public Vector3 GetPosition(UILinkKey key) => _positionsMap[key];
}
