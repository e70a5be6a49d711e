using System.Numerics;

namespace Engine;

/// <summary>
/// Takes input from the host and deals it out to frames. The game polls once a frame, so a frame never gets more than one
/// press or release: a click that arrives at once is spread over two frames rather than lost.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Pending = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Keystroke,
        Composition,
        KeyRelease,
    }

    public static bool IsEmpty => Pending.Count == 0;

    /// <param name="position">In screen pixels, from the lower left.</param>
    public static void MovePointer(Vector2 position) => Pending.Enqueue(new Entry(Kind.Move, position));

    public static void PressPointer() => Pending.Enqueue(new Entry(Kind.Press));

    public static void ReleasePointer() => Pending.Enqueue(new Entry(Kind.Release));

    public static void Scroll(float notches) => Pending.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Pending.Enqueue(new Entry(Kind.Keystroke, Stroke: new Keystroke(key, modifiers)));

    /// <summary>The key came up; a key whose release is never told counts as held until <see cref="ReleaseKeys"/>.</summary>
    public static void ReleaseKey(Key key) => Pending.Enqueue(new Entry(Kind.KeyRelease, Stroke: new Keystroke(key)));

    /// <summary>Every key came up, as when the window loses the keyboard.</summary>
    public static void ReleaseKeys() => Pending.Enqueue(new Entry(Kind.KeyRelease, Stroke: new Keystroke(Key.None)));

    public static void TypeText(string text) =>
        Pending.Enqueue(new Entry(Kind.Keystroke, Stroke: new Keystroke(Key.None, Text: text)));

    public static void Compose(string text) =>
        Pending.Enqueue(new Entry(Kind.Composition, Stroke: new Keystroke(Key.None, Text: text)));

    internal static void BeginFrame()
    {
        Input.PointerWentDown = Input.PointerWentUp = false;
        Input.PointerDelta = Vector2.Zero;
        Input.Wheel = 0;
        Input.Keystrokes.Clear();
        while (Pending.TryPeek(out var next) && FitsThisFrame(next))
            Apply(Pending.Dequeue());
    }

    internal static void Reset()
    {
        Pending.Clear();
        BeginFrame();
        Input.IsPointerHeld = false;
        Input.PointerPosition = Vector2.Zero;
        Input.Composition = "";
        Input.TextEntryArea = null;
        Input.HeldKeys.Clear();
    }

    private static bool FitsThisFrame(Entry entry) =>
        !Input.PointerWentDown
        && !Input.PointerWentUp
        && entry.Kind switch
        {
            // A drag must be seen at its last position before it ends.
            Kind.Release => Input.PointerDelta == Vector2.Zero,
            Kind.Press => Input.Keystrokes.Count == 0,
            Kind.Keystroke => entry.Stroke.Key != Key.Escape || !Input.WasPressed(Key.Escape),
            // A key is held for at least the frame of its press.
            Kind.KeyRelease => entry.Stroke.Key == Key.None || !Input.WasPressed(entry.Stroke.Key),
            _ => true,
        };

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Input.PointerDelta += entry.Vector - Input.PointerPosition;
                Input.PointerPosition = entry.Vector;
                break;
            case Kind.Press when !Input.IsPointerHeld:
                Input.IsPointerHeld = Input.PointerWentDown = true;
                Input.PointerDelta = Vector2.Zero;
                break;
            case Kind.Release when Input.IsPointerHeld:
                Input.IsPointerHeld = false;
                Input.PointerWentUp = true;
                break;
            case Kind.Wheel:
                Input.Wheel += entry.Vector.Y;
                break;
            case Kind.Keystroke:
                Input.Keystrokes.Add(entry.Stroke);
                if (entry.Stroke.Key != Key.None)
                    Input.HeldKeys.Add(entry.Stroke.Key);
                if (entry.Stroke.Key == Key.None)
                    Input.Composition = "";
                break;
            case Kind.Composition:
                Input.Composition = entry.Stroke.Text;
                break;
            case Kind.KeyRelease when entry.Stroke.Key == Key.None:
                Input.HeldKeys.Clear();
                break;
            case Kind.KeyRelease:
                Input.HeldKeys.Remove(entry.Stroke.Key);
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Vector = default, Keystroke Stroke = default);
}
