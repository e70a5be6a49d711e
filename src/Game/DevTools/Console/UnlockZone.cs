/*
 * Names the points of the grid twice, as an enum that settings can store and as vectors that give
 * the position, and joins the two in Zones. A new point needs an enum member, a vector and an
 * entry in Zones, as nothing derives one from another.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Game.DevTools;

/// <summary>The nine points of a 3 × 3 grid over the screen, from the lower left, in shares of its width and height.</summary>
public static class UnlockZone
{
    /// <summary>Written by name in the settings file.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<UnlockZoneType>))]
    public enum UnlockZoneType
    {
        /// <summary>
        /// The first member, so it is the value of a setting that was never assigned.
        /// </summary>
        None,
        TopLeft,
        TopCenter,
        TopRight,
        CenterLeft,
        CenterCenter,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>
    /// The same vector as BottomLeft, so only the enum value can tell "no zone" from the lower left
    /// corner.
    /// </summary>
    public static readonly Vector2 None = new(0, 0);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopCenter = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 CenterLeft = new(0, 0.5f);
    public static readonly Vector2 CenterCenter = new(0.5f, 0.5f);
    public static readonly Vector2 CenterRight = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomCenter = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>
    /// An enum value without an entry here makes the indexer throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<UnlockZoneType, Vector2> Zones = new Dictionary<UnlockZoneType, Vector2>
    {
        [UnlockZoneType.None] = None,
        [UnlockZoneType.TopLeft] = TopLeft,
        [UnlockZoneType.TopCenter] = TopCenter,
        [UnlockZoneType.TopRight] = TopRight,
        [UnlockZoneType.CenterLeft] = CenterLeft,
        [UnlockZoneType.CenterCenter] = CenterCenter,
        [UnlockZoneType.CenterRight] = CenterRight,
        [UnlockZoneType.BottomLeft] = BottomLeft,
        [UnlockZoneType.BottomCenter] = BottomCenter,
        [UnlockZoneType.BottomRight] = BottomRight,
    };
}
