/*
 * Observes each added model and, on any change, sums them all afresh rather than keeping a running
 * total.
 */
namespace Game.UI.Components;

/// <summary>A badge with the sum of its models' values, hidden while that is zero.</summary>
public sealed class BubbleCounter : BehaviourComponent, IObserver
{
    private const int LargestShown = 99;

    private readonly List<BubbleModel> _models = [];

    /// <summary>
    /// Found once, on first use; inactive labels count because the badge deactivates its own node.
    /// </summary>
    private Label Text => field ??= Node.GetInChildren<Label>(includeInactive: true) ?? Node.Require<Label>();

    public void AddModel(BubbleModel model)
    {
        model.AddObserver(this);
        _models.Add(model);
        Recompute();
    }

    /// <summary>
    /// Leaves the badge as last shown until the next recompute.
    /// </summary>
    public void RemoveModels()
    {
        _models.ForEach(model => model.RemoveObserver(this));
        _models.Clear();
    }

    public void OnObjectChanged(Observable observable) => Recompute();

    protected override void OnReleaseResources() => RemoveModels();

    private void Recompute()
    {
        int sum = _models.Sum(model => model.Value);
        Node.SetActive(sum > 0);
        // 99 shows as "99", 100 as the overflow text.
        Text.Text = sum > LargestShown ? GameConstants.LengthOverflow : $"{sum}";
    }
}
