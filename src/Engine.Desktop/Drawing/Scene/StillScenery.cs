using System.Numerics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// A picture, colour and depth, of the screen's still scenery: the opaque meshes that stand where they stood, look as they
/// looked and receive no shadows, with their outlines. While they and the camera stay so, the picture is copied into the
/// screen's and their triangles are not handed to the driver again; what moves is drawn over it, tested against its
/// depth, and so hides it or is hidden by it as it would be were everything drawn anew. A driver that draws in software
/// pays for every triangle it is handed, whether it shades a pixel of it or not.
/// </summary>
internal sealed class StillScenery(GlContext context) : IDisposable
{
    // Scenery is kept once it has stood for this many frames of the game, so that what moves in every frame, or in
    // most, never is. The game's frames are counted, not the frames drawn: a frame that nothing changed in is not
    // drawn, and the scenery stood through it as well.
    private const int FramesToSettle = 8;

    // What settles while a picture is kept joins it in the next picture drawn, or, once it has stood this long, in one
    // drawn for it.
    private const int FramesToJoin = 60;

    private readonly GL _gl = context.Gl;

    // The game's frame since which each item has stood as it stands, seen in every picture drawn since.
    private Dictionary<Look, int> _since = [];
    private Dictionary<Look, int> _lastSince = [];
    private readonly HashSet<Look> _kept = [];
    private bool[] _isKept = [];
    private Setting _lastSetting;
    private Setting _keptSetting;
    private GlTarget? _picture;

    /// <summary>Which of the list's opaque items the picture holds, by their place in it.</summary>
    public ReadOnlySpan<bool> IsKept => _isKept;

    /// <summary>
    /// Finds the still scenery among the opaque items of the screen's list and tells what to do with the picture of it.
    /// </summary>
    /// <param name="screen">The screen's picture, which the picture of the scenery is made like.</param>
    /// <param name="rows">The rows of the screen that the list was collected for, from the top.</param>
    public Use Prepare(DrawList list, in Viewpoint view, Color background, GlTarget screen, (int Top, int Bottom) rows)
    {
        var setting = new Setting(
            view.ViewProjection,
            view.Eye,
            view.Sun,
            background,
            (screen.Width, screen.Height),
            screen.Band,
            rows
        );
        var opaque = list.Opaque;
        if (_isKept.Length < opaque.Length)
            _isKept = new bool[Math.Max(opaque.Length, 2 * _isKept.Length)];
        Array.Clear(_isKept);

        // Since when each item has stood as it stands, under the same camera.
        int now = Time.FrameCount;
        bool isSameSetting = setting == _lastSetting;
        _lastSetting = setting;
        (_since, _lastSince) = (_lastSince, _since);
        _since.Clear();
        foreach (ref readonly var item in opaque)
        {
            if (LookOf(list, item) is { } look)
                _since[look] =
                    isSameSetting && _lastSince.TryGetValue(look, out int since) && since <= now ? since : now;
        }

        // What the picture holds must all be there still, as it was; what has come since is drawn over it, until it
        // has stood long enough to be worth drawing the picture again for.
        if (_picture is not null && setting == _keptSetting && HoldsOnlyWhatIsSeen() && !HasLongSettledOutside(now))
        {
            Mark(list);
            return Use.Copy;
        }

        _kept.Clear();
        foreach (var (look, since) in _since)
        {
            if (Age(since, now) >= FramesToSettle)
                _kept.Add(look);
        }
        if (_kept.Count == 0)
        {
            Free();
            return Use.None;
        }

        _keptSetting = setting;
        if (
            _picture is null
            || (_picture.Width, _picture.Height, _picture.Band) != (screen.Width, screen.Height, screen.Band)
        )
        {
            _picture?.Dispose();
            _picture = new GlTarget(context, screen.Width, screen.Height, samples: 0) { Band = screen.Band };
        }
        Mark(list);
        return Use.Draw;
    }

    private bool HoldsOnlyWhatIsSeen()
    {
        foreach (var look in _kept)
        {
            if (!_since.ContainsKey(look))
                return false;
        }
        return true;
    }

    private bool HasLongSettledOutside(int now)
    {
        foreach (var (look, since) in _since)
        {
            if (Age(since, now) >= FramesToJoin && !_kept.Contains(look))
                return true;
        }
        return false;
    }

    /// <summary>The frames that an item seen since that frame has stood for, this one included.</summary>
    private static int Age(int since, int now) => now - since + 1;

    /// <summary>Binds the picture for the still scenery to be drawn into it.</summary>
    public void Begin() =>
        (_picture ?? throw new InvalidOperationException("There is no picture to draw into.")).Begin();

    /// <summary>Copies the picture's colour and depth into the picture being drawn, which is made like it.</summary>
    /// <param name="parts">Only these parts, from the picture's lower left; all of it by default.</param>
    public void CopyInto(GlTarget screen, IReadOnlyList<SKRectI>? parts = null)
    {
        var picture = _picture ?? throw new InvalidOperationException("There is no picture to copy.");
        bool isCut = _gl.IsEnabled(EnableCap.ScissorTest);
        // A copy that nothing cuts, of every buffer whole, the stencil with the depth that it is stored with, is the
        // driver's plain copy of memory.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, picture.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, screen.DrawFramebuffer);
        if (parts is null)
            Copy(SKRectI.Create(picture.Width, picture.Height));
        else
        {
            for (int i = 0; i < parts.Count; i++)
                Copy(parts[i]);
        }
        screen.Begin();
        if (isCut)
            _gl.Enable(EnableCap.ScissorTest);
    }

    private void Copy(SKRectI copied) =>
        _gl.BlitFramebuffer(
            copied.Left,
            copied.Top,
            copied.Right,
            copied.Bottom,
            copied.Left,
            copied.Top,
            copied.Right,
            copied.Bottom,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            GLEnum.Nearest
        );

    /// <summary>Lets the picture go; the scenery is kept again once it has settled.</summary>
    public void Free()
    {
        _picture?.Dispose();
        _picture = null;
        _kept.Clear();
    }

    public void Dispose() => Free();

    private void Mark(DrawList list)
    {
        var opaque = list.Opaque;
        for (int i = 0; i < opaque.Length; i++)
            _isKept[i] = LookOf(list, opaque[i]) is { } look && _kept.Contains(look);
    }

    /// <summary>All that a still item's pixels depend on; none for one that may change them from frame to frame.</summary>
    private static Look? LookOf(DrawList list, in DrawItem item)
    {
        var material = item.Material;
        if (item.BoneCount != 1 || item.IsParticle || material.ShadowMap is not null)
            return null;
        var bone = list.Bones.Slice(item.FirstBone * DrawList.RowsPerBone, DrawList.RowsPerBone);
        return new Look(
            item.Mesh,
            material,
            item.Tint,
            item.IsMirrored,
            material.Outline,
            material.DoubleSided,
            bone[0],
            bone[1],
            bone[2]
        );
    }

    public enum Use
    {
        /// <summary>Nothing is kept: every item is drawn.</summary>
        None,

        /// <summary>The still items are drawn into the picture, which is then copied in; the others are drawn over it.</summary>
        Draw,

        /// <summary>The picture is copied in as it is, and the items that it does not hold are drawn over it.</summary>
        Copy,
    }

    private readonly record struct Look(
        Mesh Mesh,
        Material Material,
        Vector4 Tint,
        bool IsMirrored,
        float Outline,
        bool DoubleSided,
        Vector4 X,
        Vector4 Y,
        Vector4 Z
    );

    private readonly record struct Setting(
        Matrix4x4 ViewProjection,
        Vector3 Eye,
        Vector3 Sun,
        Color Background,
        (int Width, int Height) Size,
        (int Top, int ViewHeight) Band,
        (int Top, int Bottom) Rows
    );
}
