namespace Game.UI.Windows;

/// <summary>The popup around the edit form.</summary>
public sealed partial class ClanEditWindowView : BaseWindowView
{
    private ClanCreateEditView _editView;

    public ClanCreateEditView EditView => _editView;
}
