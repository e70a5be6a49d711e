namespace Game.UI;

/// <summary>
/// Something that flies over the top panel: its view starts at a world position, and the tweens that move it carry the
/// action as their owner, so that disposing the action stops them.
/// </summary>
public abstract class FlightAction<TView> : ActionBase
    where TView : Component
{
    protected FlightAction(TView view, Vector3 start)
    {
        View = view;
        view.Node.Position = start;
    }

    public TView View { get; }

    public override void Dispose()
    {
        base.Dispose();
        Tweens.Kill(this);
    }
}
