namespace Game.UI.Windows;

/// <summary>
/// Drives one of the battle tab's buttons, which has a view and a model of its own while mediated. What it hears while
/// shown subscribes with <see cref="WhileShown"/>, which <see cref="EndShown"/> ends as it also lets go of the model.
/// </summary>
public abstract class BattleTabButtonMediator<TView, TModel>
    where TView : FastBehaviourWithModel<TModel>
    where TModel : Observable, new()
{
    private readonly SerialLifetime _shown = new();

    protected TView? View { get; private set; }

    protected TModel? Model { get; private set; }

    protected Lifetime WhileShown => _shown.Current;

    public void Mediate(TView view)
    {
        View = view;
        Model = new TModel();
    }

    public virtual void UnMediate()
    {
        View = null;
        Model = null;
    }

    protected void EndShown()
    {
        _shown.End();
        View?.Model = null;
    }
}
