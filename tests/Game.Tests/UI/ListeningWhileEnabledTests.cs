/*
 * Checks that views subscribe to their buttons when enabled and unsubscribe when disabled. Make
 * builds the named view, hooks a counter to the view's own signal and returns the button beneath
 * it. The test then switches the root off and on and watches the counter.
 */
using Engine;
using Engine.UI;
using Game.UI;
using Game.UI.Windows;
using static Engine.UI.Ui;

namespace Game.Tests.UI;

/// <summary>A view hears its own buttons while it is enabled, once however often it has been put away and back.</summary>
public sealed class ListeningWhileEnabledTests : IDisposable
{
    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string> Views => ["new messages", "fortune", "defeat"];

    [Theory]
    [MemberData(nameof(Views))]
    public void APutAwayViewStopsAnsweringAndAnswersOnceWhenItIsBack(string name)
    {
        int heard = 0;
        var (root, button) = Make(name, () => heard++);
        _stage.Show(root);

        // The click event is invoked directly rather than by a tap, since a hidden button could
        // not be tapped and a listener left behind would go unnoticed.
        button.Clicked.Invoke();
        Assert.Equal(1, heard);

        root.SetActive(false);
        button.Clicked.Invoke();
        Assert.Equal(1, heard);

        // Going off and on once more would pile up subscriptions if enabling added one that
        // disabling did not remove; the count would then pass 2.
        root.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        button.Clicked.Invoke();
        Assert.Equal(2, heard);
    }

    private static (RectNode Root, Button Button) Make(string name, Action heard)
    {
        RectNode root;
        switch (name)
        {
            case "new messages":
                root = View(out ClanChatNewMessagesView messages);
                messages.CLICKED.Add(heard);
                break;
            case "fortune":
                root = View(out LobbyFortunePanelView fortune);
                fortune.FORTUNE_CLICKED.Add(heard);
                break;
            // Takes "defeat" and any other name, so a new entry in Views needs a case of its own
            // above.
            default:
                root = View(out GameHudDefeatPanelView defeat);
                defeat.LEAVE_CLICKED.Add(heard);
                break;
        }
        return (root, root.GetInChildren<Button>(includeInactive: true)!);
    }
}
