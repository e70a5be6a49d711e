namespace Game.UI;

/// <summary>A HUD panel that stays in the scene and comes and goes by its group's alpha.</summary>
public abstract class GameHudBaseView<T> : BehaviourWithModel<T>
    where T : Observable
{
    protected CanvasGroup _canvasGroup;

    public void SetCanvasActive(bool value)
    {
        _canvasGroup.Alpha = value ? 1 : 0;
        _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = value;
    }

    // A model is first drawn a frame after it is bound, and until then the panel must not show.
    protected override void OnCreate() => SetCanvasActive(false);
}
