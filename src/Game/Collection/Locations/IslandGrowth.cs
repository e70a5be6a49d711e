namespace Game.UI.Components.Locations;

/// <summary>Lets the islands grow out of the distance, so that at rest only one is seen and drawn.</summary>
internal sealed class IslandGrowth(LocationScrollController carousel, IReadOnlyList<Node> islands, float spacing)
    : Component
{
    private const float SmallestSize = 0.01f;

    protected override void OnAfterUpdate()
    {
        for (int i = 0; i < islands.Count; i++)
        {
            float size = Ease.OutCubic.At(1 - carousel.DepthTo(i) / spacing);
            islands[i].SetActive(size > SmallestSize);
            islands[i].LocalScale = new Vector3(MathF.Max(size, SmallestSize));
        }
    }
}
