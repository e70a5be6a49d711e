namespace Game.UI;

/// <summary>The heights of a list's rows, each measured once, and where they put each row, counted from the first row's top.</summary>
internal sealed class RowHeights(Func<int, float> measure)
{
    private readonly List<float> _heights = [];
    private readonly List<float> _tops = [];

    public float Spacing { get; set; }

    public int Count => _heights.Count;

    public float Total => Count == 0 ? 0 : _tops[^1] + _heights[^1];

    public float HeightOf(int row) => _heights[row];

    public float TopOf(int row) => _tops[row];

    public void Clear()
    {
        _heights.Clear();
        _tops.Clear();
    }

    /// <summary>Measures the rows that are new.</summary>
    public void GrowTo(int count)
    {
        while (Count < count)
        {
            _tops.Add(Count == 0 ? 0 : Total + Spacing);
            _heights.Add(measure(Count));
        }
    }

    public void Change(int row, float height)
    {
        for (int below = row + 1; below < Count; below++)
            _tops[below] += height - _heights[row];

        _heights[row] = height;
    }

    /// <summary>The last row that begins at or above this depth; the first when none does.</summary>
    public int RowAt(float depth) =>
        _tops.BinarySearch(depth) is var index && index >= 0 ? index : Math.Max(0, ~index - 1);
}
