/*
 * Plays a banner's whole life without input: ShowStart starts one sequence that fades the view in,
 * holds it and fades it out, and the sequence's end calls HideMenu. Subclasses fill in their texts
 * after calling the base ShowStart.
 */
namespace Game.UI.PopupMenu;

/// <summary>Fades a banner in and out again. A touch does not close it.</summary>
public abstract class BannerMenuMediator<TView, TData> : GameBaseMenuMediator<TView, TData>
    where TView : BannerMenuView
    where TData : MenuData
{
    private const float FadeInSeconds = 1;
    private const float HoldSeconds = 1;
    private const float FadeOutSeconds = 0.5f;

    [Inject]
    private IUILayers _uiLayers;

    protected override void SetView() => _uiLayers.GetLayer(UILayer.OVERLAYS).Add(Target);

    protected override void ShowStart()
    {
        base.ShowStart();
        // Transparent before the first tween step, so the view doesn't flash at its earlier alpha.
        // The sequence then runs 1 + 1 + 0.5 = 2.5 seconds.
        Target.SetAlpha(0);
        Tweens
            .Sequence()
            .Append(Tweens.Value(0, 1, FadeInSeconds, Target.SetAlpha))
            .AppendInterval(HoldSeconds)
            .Append(Tweens.Value(1, 0, FadeOutSeconds, Target.SetAlpha))
            .SetOwner(this)
            .OnComplete(HideMenu);
    }

    protected override void HideStart()
    {
        base.HideStart();
        // A hide can come before the sequence ends; without this, its OnComplete would still call
        // HideMenu later, perhaps on a newer showing.
        Tweens.Kill(this);
    }

    protected override void DontTouchByViewByView() { }
}
