using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A texture that a camera draws into, and that a raw image or a material shows.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private int _version;

    /// <inheritdoc />
    public override int Version => _version;

    /// <summary>At most so many parts of a picture are told apart; more are joined.</summary>
    public const int MostChangedParts = 4;

    // What was told to change since the picture was last drawn, in all and part by part.
    private SKRectI _pending;
    private readonly SKRectI[] _parts = new SKRectI[MostChangedParts];
    private int _partCount;

    /// <inheritdoc />
    public override ReadOnlySpan<SKRectI> ChangedParts => _parts.AsSpan(0, _partCount);

    /// <summary>
    /// For the graphics device: tells that parts of the picture, in its pixels from the top left, are to change when it
    /// is next drawn. Parts told before it was drawn add up, and the last version reaches them all.
    /// </summary>
    public void MarkChanged(ReadOnlySpan<SKRectI> parts)
    {
        _version++;
        // The parts of the versions drawn already are kept until now, for the interface to tell them by.
        if (_pending.IsEmpty)
            _partCount = 0;
        foreach (var part in parts)
        {
            if (part.IsEmpty)
                continue;
            _pending = _pending.IsEmpty ? part : SKRectI.Union(_pending, part);
            if (_partCount < MostChangedParts)
                _parts[_partCount++] = part;
            else
                _parts[MostChangedParts - 1] = SKRectI.Union(_parts[MostChangedParts - 1], part);
        }
    }

    /// <summary>For the graphics device: the part told to change since the picture was last drawn, which it draws now.</summary>
    public SKRectI TakeChangedPart()
    {
        var part = _pending;
        _pending = SKRectI.Empty;
        return part;
    }

    /// <summary>What the graphics device keeps for this texture.</summary>
    public IDisposable? Storage { get; private set; }

    /// <summary>Changes the size; the picture is gone until it is drawn again.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;

        Dispose();
        (Width, Height) = (width, height);
    }

    /// <summary>For the graphics device: hands over the memory it made for this texture.</summary>
    public void Attach(IDisposable? storage, SKImage? image)
    {
        Dispose();
        (Storage, Image) = (storage, image);
    }

    /// <summary>Frees the memory; drawing into the texture makes it anew.</summary>
    public override void Dispose()
    {
        base.Dispose();
        Storage?.Dispose();
        Storage = null;
    }
}
