namespace Game.UI;

/// <summary>The part of a clan chat row that tells who wrote it.</summary>
public abstract class ClanChatMessageView<T> : BehaviourWithModel<T>
    where T : ClanChatMessageModel
{
    protected TtfTextOverride _nameText;
    protected ImageOverride _avatar;
    protected TextOverride _roleText;
    protected TextOverride _levelText;

    protected override void OnModelChanged(T model)
    {
        _nameText.Text = model.PlayerName;
        _avatar.AsyncSprite = model.Avatar;
        _roleText.Text = model.Role;
        _levelText.Text = model.Level;
    }
}
