namespace Game.UI;

/// <summary>Colours a card by its figure's rarity.</summary>
public sealed class StorePanelItemFrameComponent(Image back, Image front) : BehaviourComponent
{
    public int Uniqueness
    {
        set => (back.Sprite, front.Sprite) = (CardShapes.Back(value), CardShapes.Front(value));
    }
}
