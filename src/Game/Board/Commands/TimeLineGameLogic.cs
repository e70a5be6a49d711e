namespace Game.Logics;

/// <summary>Plays commands against the match scene: every frame it hands each due command its progress. A command that fails is logged, and playback goes on.</summary>
public class TimeLineGameLogic : GameLogic
{
    private readonly CameraZoomProcessor _cameraZoom = new();
    private readonly CommandSchedule _commands;
    private readonly Func<Command, bool> _completeAtOnce;

    [Inject]
    private GameComponent _gameComponent;

    // Set when the list changes. If a processor causes that, the pass that it runs in must end.
    private bool _isRestarted;

    public TimeLineGameLogic()
    {
        _completeAtOnce = command => TryProcess(command, factor: 1);
        _commands = new(
            new()
            {
                [CommandType.Clear] = new ClearProcessor(),
                [CommandType.Create] = new CreateProcessor(),
                [CommandType.Move] = new MoveProcessor(),
                [CommandType.PlayAnimation] = new AnimationProcessor(),
                [CommandType.Destroy] = new DestroyProcessor(),
                [CommandType.PlayParticle] = new ParticleProcessor(),
                [CommandType.Rotate] = new RotateProcessor(),
                [CommandType.Health] = new Vector2Processor(DataType.Health),
                [CommandType.Mana] = new Vector2Processor(DataType.Mana),
                [CommandType.Sound] = new SoundProcessor(),
                [CommandType.TeamWin] = new TeamWinProcessor(),
                [CommandType.MoveToTarget] = new MoveToTargetProcessor(),
                [CommandType.StayOnTarget] = new StayOnTargetProcessor(),
                [CommandType.Jump] = new JumpProcessor(),
                [CommandType.JumpFromTo] = new JumpFromToProcessor(),
                [CommandType.SetText] = new SetTextProcessor(),
                [CommandType.ChangeView] = new ChangeViewProcessor(),
                [CommandType.SetParticleSize] = new SetParticleSizeProcessor(),
                [CommandType.MoveIntermediate] = new MoveIntermediateProcessor(),
                [CommandType.CameraMove] = new CameraMoveProcessor(),
                [CommandType.CameraZoom] = _cameraZoom,
                [CommandType.UltimateCooldown] = new UltimateCooldownProcessor(),
                [CommandType.CompleteCommandsBeforeThis] = new CompleteCommandsBeforeTimeProcessor(),
                [CommandType.PlayHeroAnimation] = new HeroAnimationProcessor(),
                [CommandType.BattleResult] = new BattleResultProcessor(),
                [CommandType.PlayText] = new TextProcessor(),
                [CommandType.ChangeBuff] = new ChangeBuffProcessor(),
                [CommandType.Pause] = new PauseProcessor(),
                [CommandType.RotateTo] = new RotateToProcessor(),
                [CommandType.ClearAllBuffs] = new ClearAllBuffsProcessor(),
                [CommandType.AddMaterial] = new AddMaterialProcessor(),
                [CommandType.NotInBattle] = new NotInBattleProcessor(),
            }
        );
    }

    /// <summary>
    /// Whether the clock follows real time, so that a slow frame never leaves a fight behind the server; otherwise it is the
    /// engine's scaled game time.
    /// </summary>
    public static bool kUseRealtime = true;

    /// <summary>The timeline's clock in seconds.</summary>
    public static float Time => kUseRealtime ? Engine.Time.RealTime * Engine.Time.Scale : Engine.Time.Now;

    public int CommandsCount => _commands.Count;

    public override void Initialize() => _cameraZoom.LocationComponent = _gameComponent.LocationComponent;

    public override void Dispose() => ClearCommands();

    public override void Update()
    {
        _isRestarted = false;
        var now = Time;
        for (var node = _commands.First; node is { Value: var command } && command.StartTime <= now; )
        {
            Process(command, now);
            if (_isRestarted)
                return;

            var next = _commands.After(node);
            if (now >= command.EndTime)
                _commands.Finish(node);
            node = next;
        }
    }

    /// <summary>Schedules a batch from now on. With a negative delay its playback is that far along at once.</summary>
    public void AddCommands(Type executedLogicType, List<CommandInfo> commands, bool isNeedToSort, float delay)
    {
        _isRestarted = true;
        if (Log.IsEnabled(Channel.TimeCommands))
            Log.Info(Channel.TimeCommands, new TimeCommandsLogger(commands));

        var offset = Time + delay;
        if (!isNeedToSort)
        {
            _commands.Append(commands, offset, executedLogicType);
            return;
        }

        foreach (var info in commands)
            _commands.Insert(info, offset, executedLogicType);
    }

    /// <summary>Schedules one command from now on, before the first one that is to run later.</summary>
    public void AddCommand(Type executedLogicType, CommandInfo command)
    {
        _isRestarted = true;
        if (Log.IsEnabled(Channel.TimeCommands))
            Log.Info(Channel.TimeCommands, command);
        _commands.Insert(command, Time, executedLogicType);
    }

    /// <summary>Runs every pending command to its end.</summary>
    public void CompleteCommands()
    {
        foreach (var command in _commands.ToArray())
            TryProcess(command, factor: 1);
        ClearCommands();
    }

    /// <summary>Runs to their end a player's commands that were parsed before its pending marker.</summary>
    public void CompleteCommandsBeforeCurrentCommand(int playerId)
    {
        _isRestarted = true;
        var marker =
            _commands.PriorityOfFirst(playerId, CommandType.CompleteCommandsBeforeThis)
            ?? throw new InvalidOperationException($"Player {playerId} has no pending marker.");
        _commands.CompleteBefore(playerId, marker, _completeAtOnce);
    }

    public void ClearCommands()
    {
        _isRestarted = true;
        _commands.Clear();
    }

    private void Process(Command command, float now)
    {
        var factor = command.Duration == 0 ? 1 : 1 - Maths.Clamp01((command.EndTime - now) / command.Duration);
        if (!TryProcess(command, factor) && Defines.SANDBOX)
            DumpBoard(command.PlayerId);
    }

    private bool TryProcess(Command command, float factor)
    {
        try
        {
            command.Process(GameManager, factor);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(
                Channel.Game,
                new InvalidOperationException($"Can`t process {command} {command.PlayerId}", error)
            );
            return false;
        }
    }

    private void DumpBoard(int playerId)
    {
        if (playerId != Model.OwnPlayer.PlayerId)
        {
            Log.Info(Channel.Battle, new BattleLogger([.. Model.PlayersMap[playerId].FightActions]));
            Log.Info(Channel.Battle, $"*** {playerId}");
        }

        var pending = _commands.ToArray().Where(command => command.PlayerId == playerId);
        Log.Warning(Channel.Battle, string.Concat(pending.Select(command => $"{command}\n")));
    }
}
