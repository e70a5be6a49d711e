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

    /// <summary>
    /// Reveals the cards over the time that really passes, so that the button shows two seconds after the window under
    /// any load: the game's clock, which counts a stalled frame short, would hold it back while the round's clock runs.
    /// </summary>
    public void Animate()
    {
        _value = FirstStep;
        float startedAt = Time.UnscaledNow;
        Tweens
            .Value(
                0,
                1,
                RevealDuration,
                done =>
                {
                    float passed = done >= 1 ? 1 : Math.Min(1, (Time.UnscaledNow - startedAt) / RevealDuration);
                    Advance(float.Lerp(FirstStep, LastStep, Ease.OutQuad.At(passed)));
                }
            )
            .SetEase(Ease.Linear)
            .SetOwner(this);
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
