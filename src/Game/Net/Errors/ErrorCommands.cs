using Protocol.Packets;

namespace Game.Net.Errors;

/// <summary>Handles a refusal with steps of its own around the default notification.</summary>
public abstract class ErrorCommand<TTarget> : NetCommand<ErrorPacket, TTarget>
{
    [Inject]
    private ErrorListener _errorListener;

    public sealed override void Execute(ErrorPacket packet)
    {
        BeforeNotice(packet);
        _errorListener.Default(packet);
        AfterNotice();
    }

    protected virtual void BeforeNotice(ErrorPacket packet) { }

    protected virtual void AfterNotice() { }
}

public sealed class ErrorChangeNameCommand : ErrorCommand<IAudioManager>
{
    protected override void BeforeNotice(ErrorPacket packet) => Target.PlaySingle("name_error");
}

public sealed class ErrorFortuneSpinCommand : ErrorCommand<FortuneManager>
{
    protected override void BeforeNotice(ErrorPacket packet) => Target.HandleError(packet);
}

/// <summary>
/// A refusal that names no request the game remembers, as when its frame came cut before the request's id. It may be
/// the answer to a spin of the wheel, a pack's reservation or a chest's opening that waits, none of which would hear
/// another: each that waits takes it as its refusal. Its notice follows the wheel's own step.
/// </summary>
public sealed class ErrorUnmatchedCommand : ErrorCommand<FortuneManager>
{
    [Inject]
    private SaleManager _saleManager;

    [Inject]
    private RewardManager _rewardManager;

    // Only what waits hears these, so that a refusal of anything else changes nothing here.
    protected override void BeforeNotice(ErrorPacket packet)
    {
        Target.HandleUnmatchedError(packet);
        _saleManager.HandleError(packet);
        _rewardManager.OPEN_CHEST_REFUSED.Invoke();
    }
}

public sealed class ErrorReserveLotCommand : ErrorCommand<SaleManager>
{
    protected override void BeforeNotice(ErrorPacket packet) => Target.HandleError(packet);
}

/// <summary>A chest that will not open leaves its window nothing to wait for.</summary>
public sealed class ErrorOpenChestCommand : ErrorCommand<RewardManager>
{
    protected override void BeforeNotice(ErrorPacket packet) => Target.OPEN_CHEST_REFUSED.Invoke();
}

/// <summary>The upgrade was booked locally before it was refused, so everything is loaded again.</summary>
public sealed class ErrorUpFigureCardLevelCommand : ErrorCommand<AppStateManager>
{
    protected override void AfterNotice() => Target.SwitchToState(AppState.Restart);
}

/// <summary>There is no match to play, so the player returns to the lobby.</summary>
public sealed class ErrorLeaveMatchCommand : ErrorCommand<AppStateManager>
{
    [Inject]
    private PlayerInfo _playerInfo;

    protected override void BeforeNotice(ErrorPacket packet) => _playerInfo.GameStatus = GameStatus.Lobby;

    protected override void AfterNotice() => Target.SwitchToState(AppState.Lobby);
}

/// <summary>The local copy of the match is wrong: leaving it and entering again fetches and rebuilds it.</summary>
public sealed class ErrorReloadMatchCommand : ErrorCommand<AppStateManager>
{
    protected override void AfterNotice()
    {
        Target.SwitchToState(AppState.Lobby);
        Target.SwitchToState(AppState.Game);
    }
}
