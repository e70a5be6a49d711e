using Protocol.Packets.Player;

namespace Game.States;

/// <summary>Opens the lobby and shows, one after the other, the reports and rewards that are waiting.</summary>
public sealed class AppLobbyState : AppActionState
{
    private readonly LobbyWindowData _data = new();

    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private RewardManager _rewardManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private ScreenWarmUpManager _screenWarmUp;

    [Inject]
    private RestCollector _restCollector;

    private OpenFirstComicsAction? _firstComicsAction;

    // Heard once: until the loading screen is gone, and until the first comics are over.
    private readonly SerialLifetime _untilHidden = new();
    private readonly SerialLifetime _untilComicsDone = new();

    /// <summary>The chapter just completed, whose successor's comic follows the reports; 0 for none.</summary>
    private int _completedChapterId;

    public override bool Do()
    {
        _audioManager.PlayMenuMusic();
        _preloaderComponent.EnableCanvas();
        if (_preloaderManager.IsCompleted)
        {
            OpenLobby();
        }
        else
        {
            _preloaderComponent.Hided.Subscribe(_untilHidden.Current, OpenLobby);
            _preloaderManager.AddPercentValue(100);
        }

        return false;
    }

    public override void Dispose()
    {
        _untilHidden.End();
        _screenWarmUp.Pause();
        _restCollector.Pause();
        FinishFirstComics();
        if (!_data.IsTransitionInGame)
            CloseWindows();
    }

    /// <summary>
    /// The windows after which the next reward shows. A chest being opened counts among them: a report forced over it
    /// would show it again when it closed, and a chest shown again is opened again.
    /// </summary>
    private static bool IsReport(WindowId id) =>
        id is WindowId.MATCH_REPORT or WindowId.CAMPAIGN_REPORT or WindowId.COMICS_WINDOW or WindowId.CHEST_WINDOW;

    private void CloseWindows()
    {
        _windowsManager.CloseAll(WindowType.POPUP);
        _windowsManager.CloseAll(WindowType.WINDOW);
    }

    private void OpenLobby()
    {
        _untilHidden.End();
        CloseWindows();
        _windowsManager.ForceOpen(WindowId.LOBBY_WINDOW, _data, destroyChain: true);

        if (_storageDataManager.Has(StorageDataKeys.FirstComicsShowed))
        {
            OnLobbyLoaded();
        }
        else if (_campaignManager.GetCurrentChapterId() == 1 || !_windowsManager.IsRegistered(WindowId.COMICS_WINDOW))
        {
            OnFirstComicsComplete(true);
        }
        else
        {
            _firstComicsAction = new OpenFirstComicsAction();
            _firstComicsAction.COMPLETE.Subscribe(_untilComicsDone.Current, OnFirstComicsComplete);
            AddNewQueue(_firstComicsAction);
        }
    }

    private void OnFirstComicsComplete(bool success)
    {
        _storageDataManager.Set(StorageDataKeys.FirstComicsShowed, true);
        FinishFirstComics();
        OnLobbyLoaded();
    }

    private void FinishFirstComics()
    {
        _untilComicsDone.End();
        if (_firstComicsAction is { IsComplete: false })
            _firstComicsAction.Complete(false);
        _firstComicsAction = null;
    }

    private void OnLobbyLoaded()
    {
        _screenWarmUp.Resume();
        _restCollector.Resume(() => RestCollector.IsStill(_windowsManager));
        _windowsManager.CLOSE.Subscribe(WhileRunning, OnWindowClosed);
        _rewardManager.REWARD_RECIEVED.Subscribe(WhileRunning, OnReward);
        if (_playerInfo.GameStatus == GameStatus.PendingReport)
            _windowsManager.Open(WindowId.MATCH_REPORT, new EmptyWindowData { CloseAsBack = true });
        else
            TryShowRewards();
    }

    private void OnReward(Reward reward)
    {
        if (!IsReport(_windowsManager.CurrentPopupId))
            TryShowRewards();
    }

    private void OnWindowClosed(WindowId id)
    {
        if (!IsReport(id) || TryShowRewards() || _completedChapterId == 0)
            return;

        // The closing chapter has no comic after it.
        if (ComicsWindowMediator.HasComics(_completedChapterId + 1))
            TryOpen(WindowId.COMICS_WINDOW, new ComicsWindowData(_completedChapterId + 1));
        _completedChapterId = 0;
    }

    /// <returns>Whether a window was opened.</returns>
    private bool TryShowRewards() =>
        TryShow(RewardType.LevelUp) || TryShow(RewardType.CampaignMission) || TryShow(RewardType.CampaignChapter);

    private bool TryShow(RewardType type)
    {
        if (_rewardManager.GetSavedReward(type) is not { } reward)
            return false;
        if (type == RewardType.CampaignChapter)
            _completedChapterId = reward.Param1;

        bool opened =
            type == RewardType.LevelUp
                ? TryOpen(WindowId.LEVEL_UP, new LevelUpWindowData(reward))
                : TryOpen(WindowId.CAMPAIGN_REPORT, new CampaignReportWindowData(reward));

        // Collecting is the window's job; without a window the player must still get the reward.
        if (!opened)
            _rewardManager.CollectReward(reward);
        return opened;
    }

    private bool TryOpen(WindowId id, WindowData data)
    {
        bool exists = _windowsManager.IsRegistered(id);
        if (exists)
            _windowsManager.ForceOpen(id, data);
        return exists;
    }
}
