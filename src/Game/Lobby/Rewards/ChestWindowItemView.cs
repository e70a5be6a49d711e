namespace Game.UI;

/// <summary>A reward row of an opened chest. The rows appear one after another, each at once.</summary>
public abstract class ChestWindowItemView<T> : BehaviourWithModel<T>
    where T : ChestWindowItemModel
{
    private const float kShowDuration = 0.2f;

    protected CanvasGroup? _canvasGroup;

    protected override void OnUpdate()
    {
        if (Model is { } model)
            _canvasGroup?.Alpha = Time.Now > model.StartTime + kShowDuration * Node.SiblingIndex ? 1 : 0;
    }
}
