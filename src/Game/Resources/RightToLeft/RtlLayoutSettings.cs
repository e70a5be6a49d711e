namespace Game.UI.Components;

/// <summary>Adjusts how <see cref="RtlLayout"/> treats the object it stands on.</summary>
public sealed class RtlLayoutSettings : Component
{
    /// <summary>The object keeps its orientation and nothing below it is moved or mirrored; texts are still prepared.</summary>
    public bool Untransformable { get; set; }

    /// <summary>The object is transformed even inside an untransformable one.</summary>
    public bool ResetTransformable { get; set; }

    /// <summary>The object keeps its orientation.</summary>
    public bool Unflippable { get; set; }

    /// <summary>The object gets no layout from its parent.</summary>
    public bool DontPropagate { get; set; }

    public bool TextUnchangeable { get; set; }

    /// <summary>When above 0, the width at which the text breaks in place of the object's own.</summary>
    public float MaxTextWidth { get; set; }

    /// <summary>Stands in for the object's own animations while it is mirrored.</summary>
    public AnimatorController? AnimatorController { get; set; }

    /// <summary>
    /// A sideways list that is placed while it fills in is held at its mirrored start for its first frames, with its
    /// scroll bar's track hidden meanwhile.
    /// </summary>
    public bool DoTheTrickWithHorizontalScrollbar { get; set; }
}
