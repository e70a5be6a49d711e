/*
 * Checks that a subscription made with WhileRunning ends with the run of the logic that made it.
 * Listener counts what it hears, and Table maps one Listener to the Prepare state, so a run can be
 * ended by a restart, a state change or a new Config. Both tests raise the same event after the
 * run has ended and expect the count to stay where it was.
 */
using Core;
using Game.Configurators;
using Game.Logics;

namespace Game.Tests.Match;

/// <summary>A logic hears what it subscribed with its running scope only while it runs, however it is stopped.</summary>
public sealed class LogicScopeTests
{
    private readonly OneListener _event = new();

    [Fact]
    public void A_logic_restarted_in_place_hears_once_and_only_while_it_still_subscribes()
    {
        var logic = new Listener(_event) { Initialized = true };
        logic.Initialize();
        logic.Restart();
        _event.Invoke();
        Assert.Equal(1, logic.Heard);

        // Another board is shown, on which the logic does not listen.
        logic.Listens = false;
        // Initialize runs again here but subscribes nothing, so a count of 2 would mean that the
        // subscription of the previous run had survived the restart.
        logic.Restart();
        _event.Invoke();
        Assert.Equal(1, logic.Heard);
    }

    [Fact]
    public void Logics_stop_hearing_when_their_state_ends_and_when_the_table_is_made_anew()
    {
        var table = new Table(_event);
        table.OnGameStateChange(GameState.Prepare);
        _event.Invoke();
        table.OnGameStateChange(GameState.Battle);
        _event.Invoke();
        Assert.Equal(1, table.Logic.Heard);

        table.OnGameStateChange(GameState.Prepare);
        // ConfigLogics puts a new Listener into Logic, so the old one has to be kept before Config
        // to be examined afterwards.
        var first = table.Logic;
        table.Config(null!);
        _event.Invoke();
        Assert.False(first.Initialized);
        Assert.Equal(1, first.Heard);
    }

    private sealed class Listener(OneListener heard) : GameLogic
    {
        public bool Listens { get; set; } = true;

        public int Heard { get; private set; }

        public override void Initialize()
        {
            if (Listens)
                heard.Subscribe(WhileRunning, Hear);
        }

        private void Hear() => Heard++;
    }

    private sealed class Table : GameLogicConfigurationBase
    {
        private readonly OneListener _event;

        public Table(OneListener heard)
        {
            // ConfigLogics hands the event to the Listener, so the field has to be set first.
            _event = heard;
            ConfigLogics();
        }

        public Listener Logic { get; private set; } = null!;

        protected override void ConfigLogics()
        {
            Logic = new Listener(_event);
            Map(Logic, GameState.Prepare);
        }
    }
}
