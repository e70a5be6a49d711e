namespace Game.UI;

/// <summary>Reveals up to three cards one after another, and then the button that starts the match.</summary>
public sealed partial class GiftChessWindowView : BaseWindowViewWithModel<GiftChessWindowModel>
{
    private const int RevealedCards = 3;
    private const int FirstStep = -1;
    private const int LastStep = RevealedCards + 1;
    private const float RevealDuration = 2;

    private ComponentPoolFactory _chessesPoolFactory;
    private TextOverride _hint;
    private int _value;

    public void Animate()
    {
        _value = FirstStep;
        Tweens.Value(FirstStep, LastStep, RevealDuration, Advance).SetOwner(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tweens.Kill(this);
    }

    protected override void OnModelChanged(GiftChessWindowModel model)
    {
        TitleLabel = model.Title;
        _hint.Text = model.Hint;
        _closeButton?.Node.SetActive(model.GoActive);
        (_closeButton as ButtonLabel)?.Text = model.GoText;
        _chessesPoolFactory.Refill(
            model.Chesses,
            (StorePanelItemView slot, GameMarketItemModel card) => slot.Model = card
        );
    }

    // A slow frame may pass several steps, and each card up to the step reached must show.
    private void Advance(float value)
    {
        int step = (int)MathF.Floor(value);
        if (step == _value || Model is not { } model)
            return;
        _value = step;
        Array.Copy(
            model.TargetChesses,
            model.Chesses,
            Math.Clamp(step, 0, Math.Min(RevealedCards, model.Chesses.Length))
        );
        model.GoActive = step == LastStep;
        model.SetChanged();
    }
}
