/*
 * Exercises single controls and the helpers behind them: buttons, trimmed labels, shared sprites,
 * pooled copies, recorded looks and the lock on all controls. Each test shows what it needs on its
 * own _stage and drives it with presses at Middle, so a pressed control has to cover that point.
 * Time passes only when the stage steps or runs, which is how holds and animations reach an exact
 * moment.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Managers;
using Game.UI;
using Game.UI.Pool;
using MVC.Engine;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Game.Tests.UI;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ADisabledButtonStillClicksAndAPressDraggedOutClicksAsCancelled()
    {
        List<bool> clicks = [];
        _stage.Show(Gap(200).With(out ButtonLabelWithPress button));
        // Canceled is read inside the listener because it describes the click being reported:
        // false for the tap, true for the press released away from the button.
        button.AddClickListener(() => clicks.Add(button.Canceled));
        button.IsEnabled = false;

        _stage.Tap(Middle);
        _stage.Press(Middle);
        _stage.MoveTo(Vector2.Zero);
        _stage.Release();

        Assert.Equal([false, true], clicks);
    }

    [Fact]
    public void AClickEventSetAsideForAWhileHearsNothingAndComesBackWhole()
    {
        List<string> clicks = [];
        Utils.SerialLifetime window = new();
        _stage.Show(Gap(200).With(out ButtonLabel button));
        button.AddClickListener(() => clicks.Add("own"));
        button.AddClickListener(window.Current, () => clicks.Add("window"));

        // Replacing the event object silences its listeners without removing them, so putting the
        // same object back restores them.
        var own = button.Clicked;
        button.Clicked = new();
        button.AddClickListener(() => clicks.Add("tutorial"));
        _stage.Tap(Middle);
        // The lifetime ends while its listener sits in the event that was set aside. The listener
        // must be dropped there too, so the last tap reports "own" without "window".
        window.End();
        button.Clicked = own;
        _stage.Tap(Middle);

        Assert.Equal(["tutorial", "own"], clicks);
    }

    /// <summary>
    /// The delay lies between the two times, and holding on well past it does not report a second
    /// time.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(3f, 1)]
    public void AHoldIsReportedOnceAfterItsDelay(float seconds, int expected)
    {
        int holds = 0;
        _stage.Show(Gap(200).With(out ButtonLabelWithDelay button));
        button.CLICK_WITH_DELAY.Add(() => holds++);

        Hold(seconds);

        Assert.Equal(expected, holds);
    }

    /// <summary>
    /// Short holds raise no COUNT but still END with step 1; longer ones repeat faster and in
    /// larger steps, up to 100 in the last row.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1)]
    [InlineData(2.65f, 5, 5)]
    [InlineData(3.9f, 16, 100)]
    public void ACounterSpeedsUpWhileItIsHeld(float seconds, int repeats, int lastStep)
    {
        var (counted, ended) = (0, 0);
        _stage.Show(Gap(200).With(out ButtonLabelCounter button));
        button.COUNT.Add(_ => counted++);
        button.END.Add(step => ended = step);

        Hold(seconds);

        // Integer division makes the slack grow with the count: 0 and 5 must match exactly, while
        // 16 may also be 15 or 14, as frames do not fall exactly on the repeat times.
        Assert.InRange(counted, repeats - repeats / 7, repeats);
        Assert.Equal(lastStep, ended);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.3f)]
    public void ATappableShrinksFromTheScaleItWasGivenAndComesBackToIt(float given)
    {
        var node = _stage.Show(Gap(200).Tappable(out ButtonBehaviour _));
        node.LocalScale = new Vector3(given);

        _stage.Press(Middle);
        _stage.Run(0.2f);
        float pressed = node.LocalScale.X;
        _stage.Release();
        // The second press lands one frame after the release, while the node is still growing
        // back. If that press took the current scale as its resting scale, the node would end up
        // smaller than it was given.
        _stage.Step();
        _stage.Press(Middle);
        _stage.Release();
        _stage.Run(0.5f);

        // The pressed scale is relative to the given one: 1.3 shrinks to 1.235, not to 0.95.
        Assert.Equal(given * 0.95f, pressed, 0.001f);
        Assert.Equal(new Vector3(given), node.LocalScale);
    }

    [Fact]
    public void APlayersTextIsTrimmedToItsWidthAndNeverParsed()
    {
        _stage.Show(Label(out TtfTextOverride label));
        // If the tags were parsed, only the "a" would be measured and both widths would be equal;
        // as literal text the string is eight characters wide.
        Assert.True(label.GetPreferredWidth("<b>a</b>") > 3 * label.GetPreferredWidth("a"));

        label.TrimAtWidth = 150;
        ((Label)label).Text = "Bartholomew the Unready";

        Assert.Matches(@"^Bart\w+\.\.\.$", label.Text);
        Assert.InRange(label.PreferredWidth, 120, 150);
    }

    [Fact]
    public void ImagesShareOneSpriteWhichOutlivesEitherOfThem()
    {
        var sprites = _stage.Get<ISpriteManager>();
        _stage.Show(Row(Icon(out ImageOverride first, 50), Icon(out ImageOverride second, 50)));
        var handle = first.AsyncSprite = second.AsyncSprite = sprites.GetSprite("", "highlight_glow");
        // The sprite arrives some frames after the handle is assigned, so the test waits for it,
        // but no longer than ten frames.
        for (int frame = 0; frame < 10 && second.Sprite is null; frame++)
            _stage.Step();

        // The handle lives as long as one image still uses it: it survives the loss of the first
        // and is disposed when the second lets go. Assigning it again brings the sprite back, so a
        // disposed handle can be revived.
        first.Node.DestroyImmediately();
        Assert.Equal(("highlight_glow", false), (second.Sprite?.Name, handle?.IsDisposed));

        second.AsyncSprite = null;
        Assert.True(handle?.IsDisposed);
        second.AsyncSprite = handle;
        Assert.NotNull(second.Sprite);
    }

    [Fact]
    public void AHandleOverAPictureGivesOneSpriteForAsLongAsItHoldsThePicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        using var picture = new Texture(surface.Snapshot());
        var loaded = new PrefabResult("picture", PrefabPriority.BelowNormal, _stage.Get<IPrefabManager>())
        {
            Asset = picture,
        };
        loaded.Complete(true);
        var handle = new AsyncSprite("picture", _stage.Get<ImageOverrideSpinnerManager>(), new OnePicture(loaded));

        var sprite = handle.Sprite;
        Assert.NotNull(sprite);
        // Reading the property again must not build another sprite over the same picture.
        Assert.Same(sprite, handle.Sprite);

        handle.Dispose();
        Assert.Null(handle.Sprite);
    }

    [Fact]
    public void ARebuiltListKeepsItsCopiesInOrderAndHidesTheRest()
    {
        _stage.Show(Column().Pooling(out ComponentPoolFactory pool, () => Label("Row")));
        Label?[] before = [pool.Get<Label>(), pool.Get<Label>(), pool.Get<Label>()];

        // Returning the copies does not hide them. They are handed out again from the first, and
        // HideUnusedInstances then switches off those nobody asked for, here the third, which
        // stays in the content for a longer list later.
        pool.PutInstancesToPool();
        Label?[] after = [pool.Get<Label>(), pool.Get<Label>()];
        pool.HideUnusedInstances();

        Assert.Equal(before[..2], after);
        Assert.Equal([true, true, false], pool.Content.Children.Select(copy => copy.IsActive));
    }

    [Fact]
    public void ARecordedLookHoldsOnlyWhatDiffersAndReadsBackInAnyCulture()
    {
        _stage.Show(Label(out TextOverride label, text: "On").With(out StateMachine looks));
        looks.AddNewState("on");
        (label.Text, label.LineSpacing) = ("Off", 1.5f);
        looks.AddNewState("off");

        // The looks are recorded before the switch and read after it. German uses the point to
        // group digits, so a "1.5" parsed by its rules would become 15.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        looks.ApplyState("on");
        Assert.Equal(("On", 1), (label.Text, label.LineSpacing));
        looks.ApplyState("off");
        Assert.Equal(("Off", 1.5f), (label.Text, label.LineSpacing));
        // Of all the label's members, just the two that differ between the states are kept.
        Assert.Equal(["LineSpacing", "Text"], looks.Diff.Single().Members.Select(member => member.Name).Order());
    }

    [Fact]
    public void ControlsStayLockedWhileAnyLockIsHeldAndCoverTheScreenMeanwhile()
    {
        _stage.Step();
        Assert.False(EventSystemWrapper.IsPointerOverUI());

        EventSystemWrapper.SetEnable("first", false);
        EventSystemWrapper.SetEnable("second", false);
        // Locks are counted by name: releasing "first" leaves the one held by "second", so the
        // controls stay off until that is released as well.
        EventSystemWrapper.SetEnable("first", true);
        Assert.Equal((false, true), (EventSystem.Enabled, EventSystemWrapper.IsPointerOverUI()));

        EventSystemWrapper.SetEnable("second", true);
        Assert.True(EventSystem.Enabled);
    }

    /// <summary>
    /// Hands AsyncSprite the one result that the test has already completed, so no loading is
    /// involved.
    /// </summary>
    private sealed class OnePicture(PrefabResult picture) : ISpriteManager
    {
        public AsyncSprite? GetSprite(string? spriteName, string? defaultSprite = null) => null;

        public PrefabResult GetPrefabResult(string spriteName) => picture;
    }

    private void Hold(float seconds)
    {
        _stage.Press(Middle);
        _stage.Run(seconds);
        _stage.Release();
    }
}
