namespace Game.UI;

/// <summary>An input field that reports when it gains and loses the focus, and every frame in between.</summary>
public class TtfInputFieldOverride : InputField, IInputField
{
    public OneListener onSelected { get; } = new();
    public OneListener onDeselect { get; } = new();
    public OneListener onUpdateSelected { get; } = new();

    public IText? TextComponent => TextLabel as IText;

    public override void OnSelect()
    {
        base.OnSelect();
        onSelected.Invoke();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        onDeselect.Invoke();
    }

    protected override void OnUpdateFocused()
    {
        base.OnUpdateFocused();
        onUpdateSelected.Invoke();
    }
}
