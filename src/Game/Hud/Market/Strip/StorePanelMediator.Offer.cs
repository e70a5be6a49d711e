/*
 * Brings the cards in line with each offer that arrives and decides which of them flip.
 * OnMarketRecieved settles every slot first and then starts the flips, since FlipCards picks its
 * cards by the flag that Settle leaves on them. The figures kept in _dataSnapshot tell a changed
 * slot from an unchanged one.
 */
using Protocol.Packets.Match.Actions;

namespace Game.UI;

public sealed partial class StorePanelMediator
{
    private const float kFlipCardDelay = 0.05f;

    /// <summary>The figure last settled on each slot. A slot without an entry has just been shown and does not flip.</summary>
    private readonly Dictionary<int, int> _dataSnapshot = [];

    private bool IsOwnPlayerAlive => _matchManager.OwnPlayer.Hp > 0;

    private bool CardsAnimate => _gameManager.Model.IsOwnBoardShown && IsOwnPlayerAlive;

    private void OnMarketRecieved(Market offer)
    {
        bool isNew = model.UID != offer.UID;
        model.UID = offer.UID;
        UndoDrag();
        // A later change to the same offer, such as a lock, lets running animations finish.
        if (isNew)
            DropActions();

        foreach (var (position, slot) in offer.Slots.Index())
        {
            // Once the player is out, the slots are emptied in the offer object itself, not in a
            // copy.
            if (!IsOwnPlayerAlive)
                (slot.FigureId, slot.IsHold) = (0, false);
            Settle(model.ChessList[position], slot, isNew);
        }
        FlipCards();
    }

    private void Settle(GameMarketItemModel card, MarketSlot slot, bool isNewOffer)
    {
        card.Locked = card.CardPanelPositionLocked = card.LockedPanelEnabled = slot.IsHold;
        card.InfoButtonActive = card.InfoButtonEnabled = card.ButtonEnabled = card.EmptyPanelEnabled = true;
        card.AnimatorModel.AnimatorEnabled = CardsAnimate;
        // A slot going from figure 12 to 15 flips, and so does 12 followed by 12 in a new offer.
        // Held and empty slots do not. The former figure must be read before the entry is
        // overwritten below.
        card.ShouldAnimateFlip =
            CardsAnimate
            && slot is { FigureId: not 0, IsHold: false }
            && _dataSnapshot.TryGetValue(card.MarketPosition, out int formerFigure)
            && (isNewOffer || formerFigure != slot.FigureId);
        _dataSnapshot[card.MarketPosition] = slot.FigureId;

        // A flipping card keeps its old figure in InfoCurrent until FlipCardCommand swaps in the
        // next one.
        var figure = Cards.Describe(slot.FigureId);
        (card.InfoCurrent, card.InfoNext) = card.ShouldAnimateFlip ? (card.InfoCurrent, figure) : (figure, null);
        card.SetChanged();
        card.AnimatorModel.SetChanged();
    }

    private void FlipCards()
    {
        var flipping = model.ChessList.FindAll(card => card.ShouldAnimateFlip);
        // The third flipping card starts after 0.1 seconds and changes its figure after 0.6.
        foreach (var (order, card) in flipping.Index())
            StartAnimation(card.MarketPosition, StorePanelItemAnimationType.FlipCard, order * kFlipCardDelay);
        if (flipping.Count > 0)
            view.PlayFlipEffect();
    }

    private void OnPlayerChanged(MatchPlayer player)
    {
        // Settling the same offer again empties the strip when the own player has run out of
        // health.
        if (!IsOwnPlayerAlive && _marketManager.Market is { } offer)
            OnMarketRecieved(offer);
    }

    private void OnShownPlayerChanged()
    {
        foreach (
            var animator in model
                .ChessList.Select(card => card.AnimatorModel)
                .Where(each => each.AnimatorEnabled != CardsAnimate)
        )
        {
            animator.AnimatorEnabled = CardsAnimate;
            animator.SetChanged();
        }
    }
}
