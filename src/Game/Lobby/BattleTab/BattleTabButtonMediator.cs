namespace Game.UI.Windows;

/// <summary>
/// Drives one of the battle tab's buttons, a part of the tab with a view and a model of its own while mediated. Its
/// view is given the model while the button is shown.
/// </summary>
public abstract class BattleTabButtonMediator<TView, TModel> : MediatorBase
    where TView : FastBehaviourWithModel<TModel>
    where TModel : Observable, new()
{
    protected TView? View { get; private set; }

    protected TModel? Model { get; private set; }

    protected override bool CanShow => View is not null && Model is not null;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        View = (TView)view;
        Model = new TModel();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        View = null;
        Model = null;
    }
}
