/*
 * Copies a reward's icon, name and count from its model into the row's three controls, which must
 * be assigned before OnModelChanged runs because it does not check them for null.
 */
namespace Game.UI;

public class LevelUpItemModel : Observable
{
    public string NameText { get; set; } = "";

    public string CountText { get; set; } = "";

    public AsyncSprite? Icon { get; set; }
}

/// <summary>A reward row of a new level.</summary>
public abstract class LevelUpItemView<T> : BehaviourWithModel<T>
    where T : LevelUpItemModel
{
    protected TextOverride _countText;
    protected ImageOverride _icon;
    protected TextOverride _nameText;

    protected override void OnModelChanged(T model)
    {
        _icon.AsyncSprite = model.Icon;
        _nameText.Text = model.NameText;
        _countText.Text = model.CountText;
    }
}
