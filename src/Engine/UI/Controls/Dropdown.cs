/*
 * Keeps an index into a list of option texts, mirrors it in a caption and lets the player change
 * it from a pop-up list. A click runs through OnClick to Open, which builds a row for each option
 * under this control's node; clicking a row closes the list and then sets Value. Value raises
 * ValueChanged only when the clamped index differs from the former one, while SetWithoutNotify and
 * a new set of Options change it silently. The open list's node doubles as the open flag, so Close
 * clears it as well as destroying it.
 */
namespace Engine.UI;

/// <summary>Shows one of several options, and all of them in a list when clicked.</summary>
public class Dropdown : Button
{
    private Node? _openList;
    private int _value;

    public Label? Caption { get; set; }

    /// <summary>Makes the row for an option: its text, and whether it is the chosen one.</summary>
    public Func<string, bool, RectNode> MakeRow { get; set; } = (text, _) => Ui.Label(text);

    /// <summary>Dresses the scrolling list, for instance with a background.</summary>
    public Func<RectNode, RectNode> MakeFrame { get; set; } = list => list;

    public float MaxListHeight { get; set; } = 600;
    public Signal<int> ValueChanged { get; } = new();
    public bool IsOpen => _openList is not null;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(_value);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            int former = _value;
            SetWithoutNotify(value);
            if (_value != former)
                ValueChanged.Invoke(_value);
        }
    }

    public void SetWithoutNotify(int value)
    {
        // The upper bound is held at 0 when there are no options, so the index rests at 0 and the
        // caption gets null. With three options, 5 becomes 2.
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.ElementAtOrDefault(_value);
    }

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (IsInteractable)
            Open();
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;
        var rows = Ui.Column(Options.Select(Row)).Width(RectNode.Width);
        // Laid out now because the height of the rows decides both the list's height and its side.
        Layout.Rebuild(rows);
        float height = MathF.Min(rows.Height, MaxListHeight);
        // The room below is in screen pixels, so the list's height is scaled to match.
        bool fitsBelow = RectNode.ScreenRect().YMin > height * Canvas.PixelScale;
        var list = MakeFrame(Ui.Scroll(rows))
            .Height(height)
            .At(fitsBelow ? Align.Bottom : Align.Top, 0, fitsBelow ? -height : height);
        var outside = Ui.Gap(4 * Canvas.ReferenceSize.Y).With(out Button dismiss);
        dismiss.Clicked.Add(Close);

        var onTop = new Canvas
        {
            OverrideSorting = true,
            SortingLayerName = Canvas.SortingLayers.LastOrDefault(""),
            SortingOrder = int.MaxValue,
        };
        _openList = Node.AddChild(Ui.Overlay(outside, list).Named("Options").Floating().With(onTop));
    }

    public void Close()
    {
        _openList?.Destroy();
        _openList = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private RectNode Row(string text, int index)
    {
        var row = MakeRow(text, index == _value).FillWidth().Named(text).With(out Button button);
        button.Clicked.Add(() =>
        {
            // Closed before the value changes, so that listeners of ValueChanged find IsOpen false
            // and can open the list again.
            Close();
            Value = index;
        });
        return row;
    }
}
