/*
 * Runs an iterator across frames, keeping nested iterators on a stack so that the innermost runs
 * first. Begin runs it at once up to its first wait; from then on Routines calls ResumeIfDue twice
 * a frame, which tests the stored wait and lets Advance run on to the next. An exception from the
 * steps or from a condition is logged and ends the routine.
 */
using System.Collections;

namespace Engine;

/// <summary>A running iterator that is resumed on later frames. Yielding another iterator runs it to its end first.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    private int _yieldedInFrame;
    private double _dueTime;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _calls.Push(steps);
        Owner = owner;
    }

    public bool IsDone { get; private set; }

    internal Component? Owner { get; }

    /// <summary>
    /// Frames(2) yielded in frame 10 is due in frame 12, and Frames(0) still waits for frame 11.
    /// Null is due in the next frame; EndOfFrame is never due here, as only the end-of-frame pass
    /// resumes it.
    /// </summary>
    private bool IsDue =>
        Time.FrameCount > _yieldedInFrame
        && _awaited switch
        {
            Wait.Delay delay => delay.Clock >= _dueTime,
            Wait.FrameDelay frames => Time.FrameCount >= _yieldedInFrame + frames.Count,
            IWaitable waitable => waitable.IsDone,
            _ => _awaited != Wait.EndOfFrame,
        };

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        try
        {
            if (!IsDone && (isEndOfFrame ? _awaited == Wait.EndOfFrame : IsDue))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Advance()
    {
        // IsDone is tested on each turn because the steps can stop their own routine. A yielded
        // routine that has already ended meets no branch below, so the loop goes on within the
        // same frame.
        while (!IsDone && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _calls.Pop();
            else if (steps.Current is IEnumerator nested)
                _calls.Push(nested);
            else if (steps.Current is not IWaitable { IsDone: true })
            {
                Await(steps.Current);
                return;
            }
            else if (steps.Current is not Routine)
            {
                // Even a met condition costs a frame, or a loop around it would never give the frame back.
                Await(null);
                return;
            }
        }
        Stop();
    }

    private void Await(object? awaited)
    {
        _awaited = awaited;
        _yieldedInFrame = Time.FrameCount;
        if (awaited is Wait.Delay delay)
            _dueTime = delay.Clock + delay.Seconds;
    }

    private void Fail(Exception exception)
    {
        Stop();
        LogConsole.Exception(exception);
    }
}
