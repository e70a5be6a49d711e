namespace Engine.UI;

/// <summary>A row of an atlas page: slots are taken from its free spans, or else from its unused end.</summary>
internal sealed class AtlasRow(int top, int height)
{
    private readonly List<(int X, int Width)> _free = new(8);
    private int _end;

    public int Top { get; private set; } = top;
    public int Height { get; private set; } = height;
    public bool IsEmpty => _end == 0;

    /// <summary>Places an empty row anew, so that a page need not make another.</summary>
    public void Reset(int top, int height)
    {
        (Top, Height, _end) = (top, height, 0);
        _free.Clear();
    }

    public bool HasRoom(int width) => _end + width <= AtlasPage.Side || SpanFor(width) >= 0;

    /// <summary>The left edge of a span of that width, which <see cref="HasRoom"/> said there is.</summary>
    public int Take(int width)
    {
        int index = SpanFor(width);
        if (index < 0)
        {
            _end += width;
            return _end - width;
        }
        var (x, free) = _free[index];
        if (free == width)
            _free.RemoveAt(index);
        else
            _free[index] = (x + width, free - width);
        return x;
    }

    public void Give(int x, int width)
    {
        int index = 0;
        while (index < _free.Count && _free[index].X < x)
            index++;
        _free.Insert(index, (x, width));
        if (index + 1 < _free.Count && _free[index].X + _free[index].Width == _free[index + 1].X)
        {
            _free[index] = (x, width + _free[index + 1].Width);
            _free.RemoveAt(index + 1);
        }
        if (index > 0 && _free[index - 1].X + _free[index - 1].Width == _free[index].X)
        {
            _free[index - 1] = (_free[index - 1].X, _free[index - 1].Width + _free[index].Width);
            _free.RemoveAt(index);
            index--;
        }
        if (_free[index].X + _free[index].Width == _end)
        {
            _end = _free[index].X;
            _free.RemoveAt(index);
        }
    }

    private int SpanFor(int width)
    {
        for (int i = 0; i < _free.Count; i++)
        {
            if (_free[i].Width >= width)
                return i;
        }
        return -1;
    }
}
