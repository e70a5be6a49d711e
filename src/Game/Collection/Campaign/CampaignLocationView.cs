namespace Game.UI.Windows;

/// <summary>
/// One chapter's map page, 2500 by 2740, in a view that scrolls both ways and starts centred on the mission to play. Its
/// marks stand in mission order; a tap on one names the chapter and the mission.
/// </summary>
public sealed partial class CampaignLocationView : BehaviourComponent
{
    public const float kMapLocationWidth = 2500;
    public const float kMapLocationHeight = 2740;
    public const float kMapLocationHeightOffset = 254;
    private const float ParallaxX = -50;
    private const float ParallaxY = 25;
    private const float FixedTimeStep = 0.02f;

    private readonly SerialLifetime _marksHeard = new();
    private Vector3 _startAccelerationInput;
    private Vector2 _acceleration;
    private byte _chapterId;
    private byte _missionId;

    /// <summary>Fires with the mission's number in the low byte and the chapter's above it.</summary>
    public OneListener<int> MARK_ITEM_CLICKED { get; } = new();

    public RectNode Transform => RectNode;

    public ScrollView ScrollPlace { get; private set; }

    public CampaignLocationItemView[] Items { get; private set; } = [];

    public RectNode[] Layers { get; private set; } = [];

    public float[] LayerParallaxFactors { get; private set; } = [];

    /// <summary>The dots of the way into each mark after the first, shown while that mark is.</summary>
    public RectNode[] Steps { get; private set; } = [];

    public void SetData(int chapterIndex, byte missionId, CampaignLocationItemModel[] itemModels)
    {
        (_missionId, _chapterId) = (missionId, (byte)(chapterIndex + 1));
        _marksHeard.End();
        for (int i = 0; i < Items.Length; i++)
        {
            var mark = Items[i];
            mark.Index = i;
            mark.ITEM_CLICKED.Subscribe(_marksHeard.Current, OnMarkClicked);
            mark.Model = i < itemModels.Length ? itemModels[i] : null;
        }
        for (int i = 0; i < Steps.Length; i++)
            Steps[i].SetActive(i + 1 < itemModels.Length);
    }

    public void Show()
    {
        _acceleration = Vector2.Zero;
        if (Items.Length == 0)
            return;
        var mark = Items[Math.Max(_missionId - 1, 0)];
        var q = mark.RectNode.AnchoredPosition + new Vector2(kMapLocationWidth / 2, kMapLocationHeight / 2);
        ScrollPlace.StopMovement();
        ScrollPlace.HorizontalPosition = Math.Clamp(q.X / kMapLocationWidth, 0, 1);
        ScrollPlace.VerticalPosition = Math.Clamp((q.Y - kMapLocationHeightOffset) / kMapLocationHeight, 0, 1);
    }

    public void InitAcceleration(Vector3 acceleration) => _startAccelerationInput = acceleration;

    /// <summary>Tilts the layers against the device, smoothly.</summary>
    public void ProcessAcceleration(Vector3 acceleration)
    {
        var start = _startAccelerationInput;
        float dx = Math.Clamp((acceleration.X - start.X) * 2, -1, 1);
        float dy = Math.Clamp((acceleration.Y - start.Y) * 2, -1, 1);
        float t = Math.Clamp(FixedTimeStep * 10, 0, 1);
        float u = 3 * t * t - 2 * t * t * t;
        _acceleration.X += (dx * ParallaxX - _acceleration.X) * u;
        _acceleration.Y += (dy * ParallaxY - _acceleration.Y) * u;
        for (int i = 0; i < Layers.Length; i++)
        {
            var layer = Layers[i];
            float factor = LayerParallaxFactors[i];
            layer.LocalPosition = new Vector3(
                _acceleration.X * factor,
                _acceleration.Y * factor,
                layer.LocalPosition.Z
            );
        }
    }

    protected override void OnReleaseResources() => _marksHeard.End();

    private void OnMarkClicked(byte missionId) => MARK_ITEM_CLICKED.Invoke(missionId | _chapterId << 8);
}
