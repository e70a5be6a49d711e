namespace Game.UI;

public readonly record struct BaseHudRankImageData(int Level, Sprite Sprite);

/// <summary>Shows the rank icon of a unit's level, or nothing for a level that has none.</summary>
public class BaseHudRankImageComponent : BehaviourComponent
{
    protected Image _iconImage;
    protected List<BaseHudRankImageData> _data = [];

    public int Level
    {
        set
        {
            int index = _data.FindIndex(rank => rank.Level == value);
            _iconImage.Enabled = index >= 0;
            if (index < 0)
                return;
            _iconImage.Sprite = _data[index].Sprite;
            _iconImage.SetNativeSize();
        }
    }
}
