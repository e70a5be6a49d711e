using System.Runtime.CompilerServices;

namespace Game.Logics;

/// <summary>Makes the idle units of the shown board call for attention every few idle cycles.</summary>
public class UnitsChooseMeGameLogic : GameLogic
{
    // A unit's call ends long before its next one, so each unit has one command that is scheduled again and again.
    private readonly ConditionalWeakTable<ObjectModel, CommandInfo> _calls = [];

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    public override void Update()
    {
        var (board, now) = (Model.CurrentPlayer, TimeLineGameLogic.Time);
        foreach (var unit in board.ObjectsMap)
        {
            if (!board.ServerPlayer.UnitRecords.Contains(unit.Id))
                continue;

            var call = unit.GetData<AnimationData>(DataType.AnimationChooseMe);
            var current = unit.GetData<AnimationData>(DataType.AnimationSet);
            if (now <= call.Start || current.Name != AnimationData.Idle)
                continue;

            Play(board, unit, call);
            unit.Set(
                DataType.AnimationChooseMe,
                call with
                {
                    Start = now + call.Length + GameManager.IdleCyclesBeforeChooseMe * current.Length,
                }
            );
        }
    }

    private void Play(GamePlayerModel board, ObjectModel unit, AnimationData clip)
    {
        if (!_calls.TryGetValue(unit, out var command))
        {
            command = new CommandInfo(board.PlayerId, CommandType.PlayAnimation, countArgs: 3)
            {
                Args =
                {
                    [0] = unit.Id,
                    [1] = AnimationData.ChooseMe,
                    [2] = 1f,
                },
            };
            _calls.Add(unit, command);
        }
        command.Duration = clip.Length;
        _gameLogicConfiguration.TimeLineGameLogic.AddCommand(GetType(), command);
    }
}
