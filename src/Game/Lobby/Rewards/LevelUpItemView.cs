/*
 * Copies the icon, name and count of a reward model into the row's widgets whenever the base class
 * reports a model change.
 */
namespace Game.UI;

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
