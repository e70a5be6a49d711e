/*
 * Writes each class's amount onto its item by position and funnels the items' clicks into one
 * listener, through subscriptions that are made on enable and last while the view is enabled.
 */
namespace Game.UI.Windows;

/// <summary>One potion per class with the card experience held; the k-th item always stands for class k.</summary>
public sealed partial class FigureEnergyView : FastBehaviourWithModel<FigureEnergyModel>
{
    private readonly List<FigureEnergyItemView> _items = [];
    private UIEffectComponent _frameEffectComponent;

    public OneListener<int, Node> ON_CLICK { get; } = new();

    public UIEffectComponent FrameEffectComponent => _frameEffectComponent;

    public IReadOnlyList<FigureEnergyItemView> Items => _items;

    protected override void OnModelChanged(FigureEnergyModel model)
    {
        for (int k = 1; k <= _items.Count; k++)
        {
            var item = _items[k - 1];
            item.Index = k;
            // A class absent from EnergyValues shows the model's NullValue, so no item keeps the
            // text of an earlier model.
            item.ValueText = model.EnergyValues.GetValueOrDefault(k, model.NullValue);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var item in _items)
            item.ON_CLICK.Subscribe(WhileEnabled, ON_CLICK.Invoke);
    }
}
