/*
 * Checks that CanOpen agrees to a registered window without a word, and for an unregistered one
 * returns false and leaves a single "coming_soon" toast.
 */
using Game.Managers;
using Game.UI;

namespace Game.Tests.UI;

public sealed class ComingSoonTests : IDisposable
{
    private readonly UiStage _stage = new();
    private readonly RecordedToasts _toasts = [];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(WindowId.CONFIRMATION, true)]
    [InlineData(WindowId.FORTUNE, false)]
    public void OnlyAWindowTheGameLacksSaysThatItIsComing(WindowId id, bool registered)
    {
        Assert.Equal(registered, _stage.Windows.CanOpen(id, _toasts));
        Assert.Equal(registered ? [] : ["coming_soon"], _toasts);
    }
}
