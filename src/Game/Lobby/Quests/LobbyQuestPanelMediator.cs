/*
 * Shows on the battle tab how far the quest has come since the saved progress. PostTabSelected
 * compares the two and, if they differ, fills the model and starts one tween sequence, which takes
 * State from Delay through Show, Progress and Pause to Hide; StopAnimation then returns it to
 * None. Only None lets a new run start. Windows that open meanwhile pause or stop the run, and the
 * reward mark is also refreshed on each quest update.
 */
using Protocol.Classes.Info;
using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>
/// Drives the battle tab's quest button: its reward mark, and the strip that counts the active quest's progress up from
/// where it stood when the player last saw it.
/// </summary>
public sealed class LobbyQuestPanelMediator : BattleTabButtonMediator<LobbyQuestPanelView, LobbyQuestPanelModel>
{
    /// <summary>
    /// These windows only hold the strip until they close; others, save the lobby window itself,
    /// end it.
    /// </summary>
    private static readonly WindowId[] PausingWindows = [WindowId.MATCH_REPORT, WindowId.LEVEL_UP];

    /// <summary>
    /// In seconds; a whole run takes 0.5 + 0.5 + 1 + 4 + 0.5 = 6.5. Each state that the sequence
    /// looks up needs an entry, or the lookup throws.
    /// </summary>
    private readonly Dictionary<LobbyQuestPanelState, float> _durations = new()
    {
        [LobbyQuestPanelState.None] = 0,
        [LobbyQuestPanelState.Delay] = 0.5f,
        [LobbyQuestPanelState.Show] = 0.5f,
        [LobbyQuestPanelState.Progress] = 1,
        [LobbyQuestPanelState.Pause] = 4,
        [LobbyQuestPanelState.Hide] = 0.5f,
    };

    /// <summary>
    /// Holds the two window subscriptions from the start of a run until the next one or until
    /// OnHide, so they do not double.
    /// </summary>
    private readonly SerialLifetime _watchingWindows = new();

    [Inject]
    private QuestManager _questManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private InitializationManager _initializationManager;

    public override void UnMediate()
    {
        _questManager.ClearSavedQuests();
        base.UnMediate();
    }

    protected override void OnShow()
    {
        if (View is null || Model is null)
            return;

        // Any other state left here would make TryStartAnimation refuse to run.
        Model.State = LobbyQuestPanelState.None;
        View.Bind(Model, WhileShown);
        _questManager.ACTIVE_QUEST_UPDATED.Subscribe(WhileShown, OnActiveQuestUpdated);
    }

    protected override void OnHide()
    {
        _watchingWindows.End();
        base.OnHide();
        StopAnimation();
    }

    /// <summary>The battle tab has been selected: shows what the quest has gained since.</summary>
    public void PostTabSelected()
    {
        if (Model is null)
            return;

        bool changed = UpdateQuestData();
        // Written with |= so that this check runs even when the first already found a change; a
        // short-circuiting || would skip it.
        changed |= UpdateQuestHasReward();
        if (changed)
            Model.SetChanged();
    }

    private (ActiveQuest Active, Quest Record)? Current => _questManager.WithRecord(_initializationManager);

    private bool UpdateQuestData()
    {
        var saved = _questManager.GetSavedQuests();
        // Returns without clearing the saved quests, so their progress is still there for a later
        // selection of the tab.
        if (saved.Count == 0 || Model is null || Current is not var (active, record))
            return false;

        // Counts from the lowest saved value: with 2, 3 and 5 saved and 5 reached, the strip runs
        // from 2 to 5. Min would throw on an empty list, which the check above rules out.
        int previous = saved.Min(quest => quest.Progress);
        if (previous == active.Progress)
            return false;

        Model.NameText = _localizationManager.Get(record.Name);
        Model.PreviousQuestProgress = previous;
        Model.ActualQuestProgress = active.Progress;
        Model.TargetQuestProgress = _questManager.GetQuestTargetProgress(record);
        // Cleared once the numbers are in the model, so the next selection does not play the same
        // gain again.
        _questManager.ClearSavedQuests();
        _watchingWindows.End();
        _windowsManager.SHOW.Subscribe(_watchingWindows.Current, OnWindowShown);
        _windowsManager.CLOSE.Subscribe(_watchingWindows.Current, OnWindowClosed);
        TryStartAnimation();
        return true;
    }

    // Equal, not at least: the server clamps the progress to the target.
    private bool UpdateQuestHasReward()
    {
        if (Model is null)
            return false;

        bool hasReward =
            Current is var (active, record) && active.Progress == _questManager.GetQuestTargetProgress(record);
        if (hasReward == Model.HasReward)
            return false;

        Model.HasReward = hasReward;
        return true;
    }

    private void OnActiveQuestUpdated(ActiveQuest quest)
    {
        if (UpdateQuestHasReward())
            Model?.SetChanged();
    }

    private void TryStartAnimation()
    {
        if (Model is not { State: LobbyQuestPanelState.None } model)
            return;

        var sequence = Tweens.Sequence();
        // The owner is the handle by which Tweens.Kill, Pause and Resume reach this sequence
        // later.
        sequence.SetOwner(this);
        sequence
            .AppendCallback(() => Enter(LobbyQuestPanelState.Delay))
            .AppendInterval(_durations[LobbyQuestPanelState.Delay])
            .AppendCallback(() => BeginShow(model))
            .Append(
                Tweens
                    .Value(0, 1, _durations[LobbyQuestPanelState.Show], value => Slide(model, value))
                    .SetEase(Ease.OutBack)
            )
            .AppendCallback(() =>
            {
                // The OutBack ease shoots past 1 on its way, so the strip is pinned to its place
                // before the count begins.
                model.MovableValue = 1;
                Enter(LobbyQuestPanelState.Progress);
            })
            .Append(
                Tweens
                    .To(
                        () => model.Progress,
                        value => Count(model, value),
                        model.ActualQuestProgress,
                        _durations[LobbyQuestPanelState.Progress]
                    )
                    .SetEase(Ease.Linear)
            )
            .AppendCallback(() => Enter(LobbyQuestPanelState.Pause))
            .AppendInterval(_durations[LobbyQuestPanelState.Pause])
            .AppendCallback(() => Enter(LobbyQuestPanelState.Hide))
            .Append(
                Tweens
                    .To(
                        () => model.MovableValue,
                        value => Slide(model, value),
                        0,
                        _durations[LobbyQuestPanelState.Hide]
                    )
                    .SetEase(Ease.InQuad)
            )
            .AppendCallback(StopAnimation);
    }

    private void Enter(LobbyQuestPanelState state)
    {
        if (Model is null)
            return;

        Model.State = state;
        Model.SetChanged();
    }

    /// <summary>
    /// Puts Progress back to the previous value before the strip slides in, so that the count that
    /// follows sets out from there and not from the end of the last run.
    /// </summary>
    private void BeginShow(LobbyQuestPanelModel model)
    {
        model.State = LobbyQuestPanelState.Show;
        model.MovableValue = 0;
        Count(model, model.PreviousQuestProgress);
    }

    private static void Slide(LobbyQuestPanelModel model, float value)
    {
        model.MovableValue = value;
        model.SetChanged();
    }

    /// <summary>
    /// The bar moves smoothly while the text shows whole steps: 2.5 of 5 gives a slider of 0.5 and
    /// the text "2/5", since a half rounds to the even number. A target of 0 leaves the bar empty.
    /// </summary>
    private static void Count(LobbyQuestPanelModel model, float value)
    {
        int target = model.TargetQuestProgress;
        model.Progress = value;
        model.SliderValue = target > 0 ? value / target : 0;
        model.ProgressText = $"{(int)MathF.Round(value, MidpointRounding.ToEven)}/{target}";
        model.SetChanged();
    }

    private void StopAnimation()
    {
        // Killed before the model is reset, so that no later step of the sequence writes over the
        // reset values.
        Tweens.Kill(this);
        if (Model is null)
            return;

        Model.State = LobbyQuestPanelState.None;
        Model.MovableValue = 0;
        Model.SetChanged();
    }

    private void OnWindowShown(WindowId id)
    {
        if (PausingWindows.Contains(id))
            Tweens.Pause(this);
        else if (id != WindowId.LOBBY_WINDOW)
            StopAnimation();
    }

    private void OnWindowClosed(WindowId id)
    {
        // In the None state there is no run to take up again.
        if (PausingWindows.Contains(id) && Model is { State: not LobbyQuestPanelState.None })
            Tweens.Resume(this);
    }
}
