namespace Game.UI.Windows;

/// <summary>The popup around the edit form.</summary>
public sealed class ClanEditWindowView : BaseWindowView, ITemplated
{
    private ClanCreateEditView _editView;

    public ClanCreateEditView EditView => _editView;

    public RectNode Template() => Popup(1000, ClanCreateEditView.EditTemplate().Ref(out _editView).FillWidth());
}
