/*
 * Drives a step button and a number field on a UI stage with simulated touches, focus and time,
 * and compares what their callbacks receive. Each test shows its control first, then attaches a
 * list as the listener, so the list keeps the order of the calls.
 */
using System.Numerics;
using Engine.UI;
using Game.Tests.UI;
using Game.UI;
using Game.UI.Windows;
using static Engine.UI.Ui;

namespace Game.Tests.Clans;

public sealed class ClanNumberControlsTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AHeldStepButtonStepsAtEveryRepeatAndAtItsReleaseAndATapStepsOnce()
    {
        List<int> steps = [];
        _stage.Show(Gap(200).With(out ButtonLabelCounter button));
        button.OnStep(steps.Add);

        _stage.Tap(Middle);
        Assert.Equal([1], steps);

        steps.Clear();
        _stage.Press(Middle);
        _stage.Run(2.65f);
        _stage.Release();
        // Holding for 2.65 seconds counts up to 5, and the release reports 5 again rather than 6.
        Assert.Equal([1, 2, 3, 4, 5, 5], steps);
    }

    [Fact]
    public void ANumberFieldShowsWhatIsTypedAndLeavingItSubmitsTheShownNumberPlain()
    {
        List<string> submitted = [];
        _stage.Show(
            Overlay(TextInput(out TtfInputFieldOverride input, TextStyle.Default), Label(out TextOverride shown))
                .Size(400, 80)
        );
        input.ShowAndSubmit(shown, submitted.Add);

        input.Focus();
        input.Text = " 1,500 ";
        Assert.Equal(" 1,500 ", shown.Text);
        Assert.Empty(submitted);

        // Leaving the field submits twice, first the bare number and then the text as typed, so a
        // listener has to cope with both.
        input.Unfocus();
        Assert.Equal(["1500", " 1,500 "], submitted);
    }
}
