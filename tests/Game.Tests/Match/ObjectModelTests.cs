/*
 * Checks how ObjectModel passes changes to its subscribers and when a gone effect may be used
 * again. Recorder writes its name and the changed data type into a shared list, so one comparison
 * shows both who was told and in which order.
 */
using System.Numerics;
using Game.CommandProcessors;
using Game.Datas;
using Game.Handlers;
using Game.Models;

namespace Game.Tests.Match;

public sealed class ObjectModelTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AChangeReachesOnlyTheHandlersOfItsSlotAndAFreedPlaceIsTakenAgain()
    {
        var model = new ObjectModel(1, default, isUnit: true);
        int bar = model.Subscribe(DataType.Health, new Recorder(_calls, "bar"));
        model.Subscribe(DataType.Mana, new Recorder(_calls, "mana"));
        model.Subscribe(DataType.Health, new Recorder(_calls, "text"));

        model.Unsubscribe(DataType.Health, bar);
        Assert.Equal(bar, model.Subscribe(DataType.Position, new Recorder(_calls, "mover")));
        // The freed number now belongs to the mover on Position. Unsubscribing it a second time
        // under Health must leave the mover in place, which the last assertion shows.
        model.Unsubscribe(DataType.Health, bar);

        model.Set(DataType.Health, Vector2.One);
        model.Position = Vector3.One;
        Assert.Equal(["text Health", "mover Position"], _calls);
    }

    [Fact]
    public void AGoneEffectIsUsedAgainOnlyOnceNoCommandHoldsItAndNoViewFollowsIt()
    {
        var effect = new ObjectModel(7, default, isUnit: false);
        effect.Set(DataType.Text, "old");
        int follower = effect.Subscribe(DataType.Text, new Recorder(_calls, "label"));
        var move = new CommandData(new CommandInfo(1, CommandType.Move, countArgs: 1)) { Unit = effect };
        var chase = new CommandData(new CommandInfo(1, CommandType.MoveToTarget, countArgs: 2)) { Target = effect };

        // Three things keep the effect in use: the move's Unit, the chase's Target and the label.
        // Two are dropped here, and the third goes when Reset lets go of the target.
        move.Release();
        effect.Unsubscribe(DataType.Text, follower);
        Assert.False(effect.IsFree);
        chase.Reset(move.Info);
        Assert.True(effect.IsFree);

        effect.Renew(8, default);
        Assert.Equal(8, effect.Id);
        Assert.Null(effect.GetData<string>(DataType.Text));
        Assert.Throws<InvalidOperationException>(() => effect.Position);
        effect.Set(DataType.Text, "new");
        // "old" was set before the label subscribed and "new" after it left, so neither reaches
        // it.
        Assert.Empty(_calls);
    }

    private sealed class Recorder(List<string> calls, string name) : UnitHandler
    {
        public override void Subscribe(ObjectModel model) { }

        public override void Unsubscribe() { }

        public override void ModelChanged(DataType type) => calls.Add($"{name} {type}");
    }
}
