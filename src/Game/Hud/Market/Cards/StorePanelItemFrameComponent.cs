namespace Game.UI;

/// <summary>The two drawings of a card of one rarity: the back that its portrait stands on, and the frame over it.</summary>
public readonly record struct StorePanelItemFrameData(int Id, Sprite BackSprite, Sprite FrameSprite);

/// <summary>Colours a card by its figure's rarity.</summary>
public sealed class StorePanelItemFrameComponent(Image backImage, Image frameImage) : BehaviourComponent
{
    private readonly List<StorePanelItemFrameData> _frameData =
    [
        .. Enumerable
            .Range(1, Tone.RarityCount)
            .Select(id => new StorePanelItemFrameData(id, CardShapes.Back(id), CardShapes.Front(id))),
    ];

    /// <summary>A rarity without a frame changes nothing.</summary>
    public void SetUniqueness(int uniqueness)
    {
        if (_frameData.FindIndex(frame => frame.Id == uniqueness) is >= 0 and var index)
            (_, backImage.Sprite, frameImage.Sprite) = _frameData[index];
    }
}
