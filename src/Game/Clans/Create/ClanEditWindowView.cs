namespace Game.UI.Windows;

/// <summary>The popup around the edit form.</summary>
public sealed class ClanEditWindowView : BaseWindowView
{
    private ClanCreateEditView _editView;

    public ClanCreateEditView EditView => _editView;

    public static Node Template() =>
        View<ClanEditWindowView>(view =>
            view.Popup(1000, ClanCreateEditView.EditTemplate().Ref(out view._editView).FillWidth())
        );
}
