/*
 * Shows one class's value and turns a tap into ON_CLICK with the item's index and its anchor node.
 * The owner must set Index, as the item does not know its class otherwise.
 */
namespace Game.UI.Windows;

/// <summary>A class's potion and the card experience held of it.</summary>
public sealed partial class FigureEnergyItemView : BehaviourComponent
{
    private ButtonBehaviour _button;
    private TextOverride _valueText;
    private RectNode _placeholder;

    public OneListener<int, Node> ON_CLICK { get; } = new();

    public int Index { get; set; }

    public string ValueText
    {
        set => _valueText.Text = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _button.AddClickListener(WhileEnabled, OnClick);
    }

    private void OnClick() => ON_CLICK.Invoke(Index, _placeholder);
}
