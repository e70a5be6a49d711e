/*
 * Takes the comic's component from the pool when a model is applied, then fills its captions and
 * plays the current step on each model change.
 */
namespace Game.UI.Windows;

/// <summary>Shows the comic of the model's number and plays its step.</summary>
public sealed partial class ComicsWindowView : BaseWindowViewWithModel<ComicsWindowModel>
{
    private MultiplyComponentPoolFactory _comicsFactory;
    private ComicsBaseComponent? _comicsComponent;

    protected override void OnApplyModel(ComicsWindowModel? model)
    {
        // A model with the same comic number keeps the component already on screen.
        if (model is not null && model.ComicsId == Model?.ComicsId && _comicsComponent is not null)
            return;
        // Releasing first keeps one comic out at a time; a null model ends with none.
        _comicsFactory.ReleaseAllInstances();
        _comicsComponent = model?.ComicsId switch
        {
            null => null,
            1 => _comicsFactory.Get<ComicsOneComponent>(),
            2 => _comicsFactory.Get<ComicsTwoComponent>(),
            3 => _comicsFactory.Get<ComicsThreeComponent>(),
            _ => NotImplemented(),
        };
    }

    /// <summary>
    /// Every change restarts the clip from its beginning, so the model should signal one per step.
    /// </summary>
    protected override void OnModelChanged(ComicsWindowModel model)
    {
        _comicsComponent?.SetTexts(model.Texts);
        _comicsComponent?.StartAnimation(model.AnimationType);
    }

    /// <summary>
    /// An unknown number is logged and yields null, which OnModelChanged skips.
    /// </summary>
    private static ComicsBaseComponent? NotImplemented()
    {
        Log.NotImplementedException();
        return null;
    }
}
