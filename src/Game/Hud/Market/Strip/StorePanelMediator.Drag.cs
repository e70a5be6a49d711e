/*
 * Carries one drag from the finger going down to the card's return. OnBeginDrag needs the press
 * that OnPress stored; it lifts the card out of its slot, and OnDrag then moves it and reports it
 * to GameUIManager. A swipe down ends the drag early and locks the card, while a swipe up is
 * judged only at the end, in OnBuyCanceled. Whatever ends the drag goes through UndoDrag, which
 * puts the card back.
 */
namespace Game.UI;

public sealed partial class StorePanelMediator
{
    /// <summary>A card has left the strip at this multiple of the strip's height on the screen.</summary>
    private const float BandTop = 1.5f;

    /// <summary>
    /// A card still over the strip never shrinks below this, so it stays visible until it leaves.
    /// </summary>
    private const float SmallestCard = 0.3f;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private IUILayers _uiLayers;

    private LiftedCard? _lifted;

    // It outlives the drag, since the board's logic may report a cancelled drop after the card is back.
    private CardSwipe? _swipe;

    public OneListener START_DRAG { get; } = new();
    public OneListener END_DRAG { get; } = new();

    private Vector2 Finger => _inputManager.ScreenPosition.XY();

    private void OnBeginDrag()
    {
        // The slot is checked again because its figure may have gone since the press.
        if (_press is not { FigureId: not 0 } press || IsAnimating(press.Slot) || view.Items[press.Slot].Id == 0)
            return;
        if (press.OpenedInfo)
            _menuManager.Hide(MenuId.UnitInfoMenu);
        UndoDrag();

        var card = model.ChessList[press.Slot];
        card.Effect = CardGlowEffect.Default;
        SetAtRest(card, false);
        _swipe = new CardSwipe(press.Position, card.Locked);
        _lifted = new LiftedCard(view.Items[press.Slot], press.Position, _uiLayers.GetLayer(UILayer.GUI_MENU));
        START_DRAG.Invoke();
        _gameUIManager.StoreItemStartDrag();
    }

    private void OnDrag()
    {
        if (_lifted is not { } lifted)
            return;
        float stripHeight = UiSpace.WorldToScreen(view.Node.Position).Y;
        // With a strip height of 200 the band ends at 300: a finger at 250 gives 0.5, at 280 gives
        // 0.2, which is shown as 0.3, and at 300 gives 0.
        float presence = 1 - Maths.InverseLerp(stripHeight, stripHeight * BandTop, Finger.Y);
        lifted.Follow(Finger, presence > 0 ? MathF.Max(presence, SmallestCard) : 0);
        _gameUIManager.StoreItemDrag(lifted.FigureId, lifted.Slot, isOnUI: !lifted.HasLeftStrip);

        // A listener of the report above can end the drag, so _lifted is read anew.
        if (_lifted is null || _swipe?.Holds(Finger) != true)
            return;
        UndoDrag();
        LockUnit(lifted.FigureId, lifted.Slot, locked: true);
    }

    private void OnEndDrag()
    {
        // UndoDrag clears the field, but the refusal below still needs the card's figure and slot.
        var lifted = _lifted;
        UndoDrag();
        _press = null;
        if (lifted is { HasLeftStrip: false })
            OnBuyCanceled(new CardRefusal(lifted.FigureId, lifted.Slot, StoreCancelReason.NoSaveUnit));
    }

    private void OnBuyCanceled(CardRefusal refusal)
    {
        if (refusal.Reason != StoreCancelReason.NoSaveUnit || _swipe?.Releases(Finger) != true)
            return;
        // Dropping the swipe lets one drag release a card only once.
        _swipe = null;
        LockUnit(refusal.FigureId, refusal.Slot, locked: false);
    }

    private void UndoDrag()
    {
        // Without a lifted card this does nothing, so callers need not check. The fields are
        // cleared before the events go out, so a nested call returns here.
        if (_lifted is not { } lifted)
            return;
        (_lifted, _press) = (null, null);
        lifted.PutBack();
        SetAtRest(model.ChessList[lifted.Slot], true);
        _gameUIManager.StoreItemEndDrag();
        END_DRAG.Invoke();
    }

    private static void SetAtRest(GameMarketItemModel card, bool isAtRest)
    {
        card.ButtonEnabled = card.LockBottomHintEnabled = card.AnimatorModel.AnimatorEnabled = isAtRest;
        card.SetChanged();
        card.AnimatorModel.SetChanged();
    }
}
