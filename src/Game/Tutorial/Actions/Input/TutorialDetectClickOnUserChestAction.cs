namespace Game.Tutorial;

/// <summary>Brings the player's chests into view in the shop and points at one, until the player clicks it; the click does nothing else.</summary>
public sealed class TutorialDetectClickOnUserChestAction(int chestId) : TutorialArrowAction(UILinkKey.LobbyWindowView)
{
    [Inject]
    private ITimer _timer;

    private readonly int _chestId = chestId;
    private float _endScrollTime;
    private UIEffectComponent? _chestEffectComponent;
    private ButtonBehaviour? _btnItem;

    /// <summary>The item's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    private ShopView? _shopView;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
