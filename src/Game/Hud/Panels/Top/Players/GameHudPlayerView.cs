namespace Game.UI;

/// <summary>Another player's entry: it adds the name, the status, the army's size and a note of each merge.</summary>
public sealed partial class GameHudPlayerView : GameHudMyPlayerView
{
    private const float NotificationFade = 0.5f;
    private const float NotificationHold = 1;

    private TtfTextOverride _nameText;
    private ImageOverride _notificationImage;
    private TextOverride _notificationText;
    private CanvasGroup _notificationCanvasGroup;
    private CanvasGroup _notificationWords;
    private Node _battleMarker;
    private ImageOverride _stateImage;
    private ImageOverride _nameBackImage;
    private Node _redAvatarFrame;
    private TextOverride _figuresText;

    protected override void OnApplyModel(GamePlayerHudModel? model)
    {
        Tweens.Kill(this);
        SetNotificationAlpha(0);
    }

    protected override void OnModelChanged(GamePlayerHudModel model)
    {
        base.OnModelChanged(model);
        if (!Tweens.IsTweening(this))
            ShowNextNotification(model.Notifications);
        _nameText.Text = model.Name;
        _battleMarker.SetActive(model.IsActiveBattleImage);
        _stateImage.AsyncSprite = model.StateImage;
        _stateImage.Node.SetActive(model.StateImage is not null);
        _nameBackImage.AsyncSprite = model.NameBackImage;
        _sliderBackgroundImage.AsyncSprite = model.SliderBackgroundImage;
        _redAvatarFrame.SetActive(model.IsActiveAttackOwnImage);
        _figuresText.Text = $"{model.Units}/{model.UnitsMax}";
    }

    private void ShowNextNotification(Queue<GamePlayerHudMNotificationModel> queue)
    {
        if (!queue.TryPeek(out var notification))
            return;
        _notificationImage.AsyncSprite = notification.Icon;
        _notificationText.Text = notification.Text;
        Tweens
            .Sequence()
            .Append(Tweens.Value(0, 1, NotificationFade, SetNotificationAlpha))
            .AppendInterval(NotificationHold)
            .Append(Tweens.Value(1, 0, NotificationFade, SetNotificationAlpha))
            .SetOwner(this)
            .OnComplete(() =>
            {
                queue.Dequeue();
                ShowNextNotification(queue);
            });
    }

    /// <summary>
    /// The plate comes in over the first half of a fade and the words over the second, and they leave in the
    /// reverse order: the name that the plate covers and the words of the note are never seen through each other.
    /// </summary>
    private void SetNotificationAlpha(float alpha)
    {
        _notificationCanvasGroup.Alpha = Math.Clamp(alpha * 2, 0, 1);
        _notificationWords.Alpha = Math.Clamp(alpha * 2 - 1, 0, 1);
    }
}
