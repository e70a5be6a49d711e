namespace Game.UI;

/// <summary>What a layout needs to know of an input field.</summary>
public interface IInputField
{
    IText? TextComponent { get; }

    Node? Placeholder { get; }
}

/// <summary>An input field that reports when it gains and loses the focus, and every frame in between.</summary>
public class TtfInputFieldOverride : InputField, IInputField
{
    public OneListener Selected { get; } = new();
    public OneListener Deselected { get; } = new();
    public OneListener UpdateSelected { get; } = new();

    public IText? TextComponent => TextLabel as IText;

    public override void OnSelect()
    {
        base.OnSelect();
        Selected.Invoke();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        Deselected.Invoke();
    }

    protected override void OnUpdateFocused()
    {
        base.OnUpdateFocused();
        UpdateSelected.Invoke();
    }
}
