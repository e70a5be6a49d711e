/*
 * Wraps the edit form in a popup and keeps its view for the mediator.
 */
namespace Game.UI.Windows;

public partial class ClanEditWindowView : ITemplated
{
    public RectNode Template() => Popup(1000, ClanCreateEditView.EditTemplate().Ref(out _editView).FillWidth());
}
