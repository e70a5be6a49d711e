namespace Game.Logics;

/// <summary>A varying number of markers of one template, taken from the match's pool only while they are shown.</summary>
public sealed class BoardMarkers(GamePoolManager pool, string templateName)
{
    private readonly List<EffectBehaviour> _shown = [];

    /// <summary>Shows one marker at each position and no others.</summary>
    public void ShowAt(params ReadOnlySpan<Vector3> positions)
    {
        while (_shown.Count < positions.Length)
            _shown.Add(pool.DequeueUnitView<EffectBehaviour>(templateName, ""));

        while (_shown.Count > positions.Length)
        {
            pool.EnqueueUnitView(_shown[^1]);
            _shown.RemoveAt(_shown.Count - 1);
        }

        for (var i = 0; i < positions.Length; i++)
            _shown[i].Position.PlaceAt(positions[i]);
    }

    public void Hide() => ShowAt();
}
