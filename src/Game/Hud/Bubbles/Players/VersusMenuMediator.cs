/*
 * Plays the versus banner once per show: names are set, the banner fades in, holds, fades out and
 * then hides its own menu. The tween sequence is owned by the mediator, so hiding early can stop
 * it.
 */
namespace Game.UI.PopupMenu;

public sealed class VersusMenuData(string playerRedName, string playerBlueName) : MenuData
{
    public string PlayerRedName => playerRedName;
    public string PlayerBlueName => playerBlueName;
}

/// <summary>Announces who fights whom this round. The banner fades in and out by itself, and a touch does not close it.</summary>
public sealed class VersusMenuMediator : GameBaseMenuMediator<VersusMenuView, VersusMenuData>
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
        Target.SetNames(Data.PlayerRedName, Data.PlayerBlueName);
        // Starts transparent, so the banner does not flash at full strength before the first tween
        // step.
        Target.SetAlpha(0);
        // Runs for 1 + 1 + 0.5 = 2.5 seconds, then closes the menu.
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
        // Stops a sequence cut short by an early hide from fading further or calling HideMenu
        // later.
        Tweens.Kill(this);
    }

    protected override void DontTouchByViewByView() { }
}
