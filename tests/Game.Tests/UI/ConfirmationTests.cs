/*
 * Drives the confirmation dialog through simulated taps and checks which of its callbacks run, how
 * often, and whether it stays open. Most tests go through Open, which hooks both callbacks to
 * _calls, opens the dialog and lets the stage run until it has settled. They then tap or press,
 * run the stage again so that a closing can finish, and read IsOpen and _calls.
 */
using System.Numerics;
using Engine;
using Game.Managers;
using Game.UI;

namespace Game.Tests.UI;

public sealed class ConfirmationTests : IDisposable
{
    private static readonly Vector2 Beside = new(20, 20);

    private readonly UiStage _stage = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Goes by the window's id, so it cannot tell one confirmation from another that has taken its
    /// place.
    /// </summary>
    private bool IsOpen => _stage.Windows.CurrentPopupId == WindowId.CONFIRMATION;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("cancel")]
    [InlineData("close button")]
    [InlineData("background")]
    [InlineData("back key")]
    public void EveryWayOutReportsTheCloseExactlyOnce(string way)
    {
        Open(new ConfirmationWindowData("Title", "Message") { CancelText = "No" });

        if (way == "cancel")
            _stage.TapCaption("No");
        else if (way == "close button")
            _stage.Tap(Assert.IsAssignableFrom<Component>(Scenes.Find<ConfirmationWindowView>()?.CloseButton));
        else if (way == "background")
            _stage.Tap(Beside);
        else
            _stage.PressBack();

        _stage.Run();
        Assert.False(IsOpen);
        Assert.Equal(["close"], _calls);
        // The closing sound belongs to the close button; the other three ways out do not play it.
        Assert.Equal(way == "close button", _stage.Audio.Played.Contains("ui_window_out"));
    }

    [Fact]
    public void APressBesideTheDialogThatBeganWhileItOpenedIsNoTapOnItsBackground()
    {
        var data = new ConfirmationWindowData("Title", "Message") { CloseCallback = () => _calls.Add("close") };
        _stage.Windows.Open(WindowId.CONFIRMATION, data);
        // Two frames are enough for the background to appear while the dialog is still opening,
        // which is the moment the press has to fall into.
        _stage.Step(2);
        Assert.True(_stage.IsBackgroundShown);

        _stage.Press(Beside);
        _stage.Run();
        // The release comes once the dialog is fully open, but the press began earlier, so the
        // pair must not count as a tap. The full tap that follows does close it.
        _stage.Release();
        _stage.Run();
        Assert.True(IsOpen);

        _stage.Tap(Beside);
        _stage.Run();
        Assert.False(IsOpen);
        Assert.Equal(["close"], _calls);
    }

    [Fact]
    public void ABlockingDialogIgnoresTapsBesideItAndConfirmsOnceWithoutLeaving()
    {
        _stage.Texts["ok"] = "Fine";
        Open(new ConfirmationWindowData("Title", "Message") { Blocking = true });

        _stage.Tap(Beside);
        _stage.TapCaption("Fine");
        _stage.TapCaption("Fine");
        _stage.Run();
        Assert.True(IsOpen);

        // Closing from outside does not run the close callback: _calls ends up with the one
        // "confirm" from two taps and nothing else.
        _stage.Windows.CloseAll();
        _stage.Run();
        Assert.Equal(["confirm"], _calls);
    }

    [Fact]
    public void ATapOnTheDialogItselfDoesNotDismissIt()
    {
        Open(new ConfirmationWindowData("Title", "Message"));

        _stage.TapCaption("Message");
        _stage.Run();

        Assert.True(IsOpen);
    }

    [Fact]
    public void AQuestionAskedByTheConfirmCallbackIsNotDismissedWithTheFirst()
    {
        var first = new ConfirmationWindowData("Title", "First") { GoBackAfterConfirmation = true };
        Open(first);
        // Set after Open, because Open overwrites CallAction with its own recorder.
        first.CallAction = () =>
            _stage.Windows.ForceOpen(WindowId.CONFIRMATION, new ConfirmationWindowData("Title", "Second"), true);

        _stage.TapCaption("ok");
        _stage.Run();

        // Both dialogs share one id, so the tap goes to the second one's message; it also must not
        // dismiss the dialog.
        _stage.TapCaption("Second");
        Assert.True(IsOpen);
    }

    private void Open(ConfirmationWindowData data)
    {
        data.CallAction = () => _calls.Add("confirm");
        data.CloseCallback = () => _calls.Add("close");
        _stage.Windows.Open(WindowId.CONFIRMATION, data);
        _stage.Run();
    }
}
