namespace Game.Managers;

/// <summary>
/// The store's purchase sheet on a computer, which has no store of its own. Like a platform's sheet it stands over the
/// game, outside its windows: the player sees the product and its price, is told that nothing is charged, and buys or
/// cancels.
/// </summary>
public class StoreSheet : Manager
{
    [Inject]
    private ILocalizationManager _localizationManager;

    /// <summary>Shows the sheet; the answer is true when the player buys, false when the player cancels or dismisses it.</summary>
    public virtual void Ask(Lot lot, string price, Action<bool> answered)
    {
        string product = _localizationManager.Get(lot.Name);
        var sheet = NativeDialog.Show(
            _localizationManager.Get("store_sheet_title"),
            $"{product}\n{price}\n\n{_localizationManager.Get("store_sheet_no_charge")}",
            [
                new DialogButton(_localizationManager.Get("cancel"), () => answered(false)),
                new DialogButton(_localizationManager.Get("store_sheet_buy"), () => answered(true)),
            ],
            onDismiss: () => answered(false)
        );
        // The sheet stands over the game's layers, outside them. A right-to-left language writes its lines as it does
        // theirs, or a wrapped Arabic line would show its words out of order; like a platform's sheet it keeps its layout.
        if (sheet.Node.Children[^1] is RectNode box)
            _localizationManager.AddExtraRtlObject(box.Unmirrored());
    }
}
