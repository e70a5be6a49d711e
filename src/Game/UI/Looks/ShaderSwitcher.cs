namespace Game.UI.Components;

/// <summary>Greys every image and label under its node, or gives them their colours back.</summary>
public sealed class ShaderSwitcher : Component
{
    private bool _isDisable;

    /// <summary>Nodes whose own graphics keep their colours.</summary>
    public List<Node> ImmunableObjects { get; } = [];

    public bool IsDisable
    {
        get => _isDisable;
        set => Switch(value);
    }

    public bool IsEnable
    {
        get => !_isDisable;
        set => Switch(!value);
    }

    public void Toggle() => Switch(!_isDisable);

    public void Switch(bool isDisable, bool force = false)
    {
        if (!force && isDisable == _isDisable)
            return;

        _isDisable = isDisable;
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (!ImmunableObjects.Contains(graphic.Node))
                graphic.IsGrey = isDisable;
        }
    }
}
