/*
 * Waits for the configuration, warms up the listed prefabs, and then requests sprites by the names
 * found in that configuration. Do only subscribes; OnConfiguration starts the warm-up, and the
 * base class calls OnWarmedUp after it. The step has to be listening before the server step sends
 * its requests, or it could miss the reply it depends on.
 */
namespace Game.Managers.States;

/// <summary>Once the configuration is there, warms up the lobby's list items and asks for the pictures that they show.</summary>
public sealed class LoadLobbyDataAction : WarmUpStep
{
    private static readonly string[] Prefabs =
    [
        "ClanChat - ActionMessage",
        "ClanChat - Message_01",
        "ClanChat - Message_02",
        "ClanChat - RequestMessage",
        "ClanSearch - Item",
        "LobbyInventory - Item",
        "LobbyInventory - Part",
        "LobbyShop - ChestGroup",
        "LobbyShop - ChestOpenCrystalsGroup",
        "LobbyShop - DefaultGroup",
        "LobbyShop - BigChestCardItem",
        "LobbyShop - BigChestCardSmallItem",
        "LobbyShop - BigChestItem",
        "LobbyShop - BigChestRewardItem",
        "LobbyShop - ChestOpenItem",
        "LobbyShop - CrystalItem",
        "LobbyShop - ChestItem",
        "LobbyShop - ResourceItem",
        "LobbyShop - UnitItem",
        "TopPlayer - Item",
    ];

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private IPrefabPathProvider _pathProvider;

    // Only the first configuration starts the warm-up.
    private readonly SerialLifetime _untilConfigured = new();

    public override bool Do()
    {
        _initializationManager.INITIALIZED.Subscribe(_untilConfigured.Current, OnConfiguration);
        return false;
    }

    public override void Dispose()
    {
        // The base has its own clean-up, so both calls are needed if the step stops before a
        // configuration came.
        _untilConfigured.End();
        base.Dispose();
    }

    protected override void OnWarmedUp()
    {
        // Empty names are dropped and shared pictures asked for once. The returned sprites are not
        // used here; the calls matter for the loading they bring about. The step's share of the
        // progress bar is added after them.
        foreach (string name in LobbySprites().Where(name => !string.IsNullOrEmpty(name)).Distinct())
            _spriteManager.GetSprite(name);
        _preloaderManager.AddPercentValue(PreloaderManager.LoadLobbyData);
    }

    /// <summary>
    /// One item of another type is enough: a chest together with such an item counts, while a lot
    /// of only chests and CardExp does not. Neither does a lot without items, since Any is false on
    /// an empty list.
    /// </summary>
    private static bool ShowsOwnIcon(Lot lot) =>
        lot.Items.Any(item => item.Type is not (ItemType.Chest or ItemType.CardExp));

    private void OnConfiguration()
    {
        _untilConfigured.End();
        WarmUp(Prefabs.Select(name => _pathProvider.GetPath(name, "", out _)));
    }

    private string[] LobbySprites()
    {
        // Read only after the warm-up, which the configuration itself started, so the lists are
        // filled by now.
        var info = _initializationManager.Info;
        return
        [
            .. info.Chests.Select(chest => chest.Image),
            .. info.Lots.Where(ShowsOwnIcon).Select(lot => lot.Icon),
            .. info.Fight.Figures.Where(figure => !figure.IsSummon).Select(figure => figure.Avatar),
        ];
    }
}
