/*
 * Holds the editor's state while the window is open. Choose records the clicked index, copies the
 * choice's sprites into ItemResult and moves the selected mark within that part's list; the other
 * two parts keep their values. The objects are changed in place, so the views learn of it through
 * SetChanged.
 */
namespace Game.UI.Windows;

/// <summary>What the emblem editor shows: three lists of choices and the emblem that they make.</summary>
public sealed class ClanGerbWindowModel : Observable
{
    public required string TitleText { get; init; }
    public required string GerbFrameText { get; init; }
    public required string GerbBackText { get; init; }
    public required string GerbIconText { get; init; }
    public required string SaveText { get; init; }
    public required GerbEditModel[] ItemsFrame { get; init; }
    public required GerbEditModel[] ItemsBack { get; init; }
    public required GerbEditModel[] ItemsIcon { get; init; }
    public required GerbModel ItemResult { get; init; }
    public int SelectedFrame { get; set; }
    public int SelectedBack { get; set; }
    public int SelectedIcon { get; set; }

    public void Choose(GerbEditModel choice)
    {
        if (choice.IsSelected)
            return;

        switch (choice.Type)
        {
            // The mask goes with the frame, or the background would still be cut to the old shape.
            case GerbEditType.Frame:
                (SelectedFrame, ItemResult.Frame, ItemResult.Mask) = (choice.Index, choice.Frame, choice.Mask);
                Mark(ItemsFrame, choice);
                break;
            case GerbEditType.Back:
                (SelectedBack, ItemResult.Background) = (choice.Index, choice.Background);
                Mark(ItemsBack, choice);
                break;
            case GerbEditType.Icon:
                (SelectedIcon, ItemResult.Icon) = (choice.Index, choice.Icon);
                Mark(ItemsIcon, choice);
                break;
        }
        ItemResult.SetChanged();
    }

    private static void Mark(GerbEditModel[] list, GerbEditModel chosen)
    {
        // Takes just the entries whose mark is wrong. Going from 2 to 5 touches entry 2, which
        // loses the mark, and entry 5, which gains it; the other three aren't redrawn.
        foreach (var choice in list.Where(choice => choice.IsSelected != (choice == chosen)))
        {
            choice.IsSelected = choice == chosen;
            choice.SetChanged();
        }
    }
}
