/*
 * Checks what OneListener does when its list changes while it is being called, and in which order
 * listeners are heard. Each test lets listeners write to _heard and compares the whole sequence
 * over one or two calls of Invoke.
 */
using PlayGameService;

namespace Game.Tests.SignIn;

public sealed class BridgeListenerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AListenerThatLeavesDuringACallLeavesAGapThatTheNextCompleteCallCloses()
    {
        var list = new OneListener();
        Action first = () => _heard.Add("a");
        // Declared before it is assigned because the lambda has to name itself in order to be
        // removed.
        Action leaving = null!;
        leaving = () =>
        {
            _heard.Add("b");
            list.Remove(leaving);
        };
        Action last = () => _heard.Add("c");
        list.Add(first);
        list.Add(leaving);
        list.Add(last);

        list.Invoke();
        list.Invoke();

        // The listener after the removed one is still heard in the same call, so removal must not
        // shift the entries being walked through.
        Assert.Equal(["a", "b", "c", "a", "c"], _heard);
        Assert.Equal([first, last], list.Entries);
    }

    [Fact]
    public void AListenerAddedDuringACallIsHeardNextTimeAfterTheOthers()
    {
        var list = new OneListener<int>();
        Action<int> late = value => _heard.Add($"late {value}");
        Action<int> adding = value =>
        {
            _heard.Add($"adding {value}");
            // The adding listener runs in both calls. Without this check it would add the late one
            // again in the second, and adding again changes the order.
            if (!list.Contains(late))
                list.Add(late);
        };
        list.Add(adding);
        list.Add(value => _heard.Add($"other {value}"));

        list.Invoke(1);
        list.Invoke(2);

        Assert.Equal(["adding 1", "other 1", "adding 2", "other 2", "late 2"], _heard);
    }

    [Fact]
    public void StopKeepsTheRestFromBeingHeardInThatCallOnly()
    {
        var list = new OneListener();
        list.Add(() =>
        {
            _heard.Add("a");
            // True in the first call alone, so the second shows that the stop has not lasted.
            if (_heard.Count == 1)
                list.Stop();
        });
        list.Add(() => _heard.Add("b"));
        list.Add(() => _heard.Add("c"));

        list.Invoke();
        list.Invoke();

        Assert.Equal(["a", "a", "b", "c"], _heard);
    }

    [Fact]
    public void AddingAgainMovesAListenerToTheEndUnlessItIsAlone()
    {
        var list = new OneListener();
        Action a = () => _heard.Add("a");
        Action b = () => _heard.Add("b");
        list.Add(a);
        list.Add(a);
        Assert.Equal(1, list.Count);
        Assert.Equal([a], list.Entries);

        list.Add(b);
        // The list is a, b at this point; adding a again takes it from the front and puts it
        // behind b, and the count stays at 2.
        list.Add(a);
        list.Invoke();

        Assert.Equal(["b", "a"], _heard);
        Assert.Equal(2, list.Count);
    }
}
