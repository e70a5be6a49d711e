namespace Game.Handlers;

/// <summary>
/// Binds a board object's model to one element of one view. It is made once for the view and subscribed again whenever the
/// pooled view is reused.
/// </summary>
public abstract class UnitHandler
{
    public const float kCrossFadeTime = 0.2f;

    public abstract void Subscribe(ObjectModel model);

    public abstract void Unsubscribe();

    public abstract void ModelChanged(DataType type);
}
