/*
 * Fills the game's managers ahead of a match, in one synchronous pass through Run. It makes sure a
 * location stands, preloads the listed sounds, requests two HUD sprites, then draws the listed
 * views from the pool and hands them back. Nothing is returned to the caller: the results stay
 * with the injected managers and the game component.
 */
namespace Game.Managers.States;

/// <summary>Builds behind the loading screen what the first match would otherwise create while it runs.</summary>
internal sealed class MatchPreloader
{
    private static readonly string[] Sounds =
    [
        "block_click",
        "buy_gold",
        "shuffle",
        "select_character",
        "sound_gold",
        "no_money",
        "timer_1",
        "damage_stone",
        "ui_window_in",
        "ui_window_out",
        "ui_window_close",
        "ui_click",
        "Adventure",
        "chat_message",
        "name_error",
        "reward_blue",
        "reward_coins",
        "reward_gems",
        "reward_gold",
        "reward_green",
        "reward_violet",
        "star",
        "transition_location",
        "transition_shop",
        "transition_tab",
        "appear_objects",
        "sound_swipe",
    ];

    /// <summary>
    /// A repeated name asks for that many instances at the same time, so "StunIconBehaviour" with
    /// 20 entries means 20 views out of the pool together.
    /// </summary>
    private static readonly string[] Views =
    [
        .. Enumerable.Repeat("25_King", 4),
        .. Enumerable.Repeat("StunIconBehaviour", 20),
        .. Enumerable.Repeat("StatusBarBehaviour", 20),
        .. Enumerable.Repeat("StatusBarTextBehaviour", 4),
        "UnitMarker",
        .. Enumerable.Repeat("UnitZoneAttak", 20),
        "21_FX_Bomb",
        "2_FX_Archers_Rain",
        "3_FX_WhitchHunter_AxeTrail",
        "8_FX_Bestigor_Hell",
        "10_Gost_WingsBall_fx_2",
        "13_Necr_Fireball",
        "15_FX_Orc_Heavy",
        "19_Balrog_Pentagram",
        "23_Satyr_PlantsFX",
        "CFX2_Blood",
        "CFX3_Hit_SmokePuff",
        "14_FX_Agr",
        "FX_game_04_Sword",
        "FX_game_05_Boot",
        "FX_game_06_Silence",
        "27_Wolfs",
    ];

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private GameComponent _gameComponent;

    public void Run()
    {
        // The pooled views are placed under the location's layers, so it comes first.
        BuildLocation();
        Array.ForEach(Sounds, _audioManager.Preload);
        _spriteManager.GetSprite(GUIConstants.HudPbBackRed);
        _spriteManager.GetSprite(GUIConstants.HudPlayerBackRed);

        // ToList takes out the whole list before the first view goes back. Were each view returned
        // right after it was taken, one instance could answer all 20 requests for the same name.
        var taken = Views.Select(name => _gamePoolManager.DequeueUnitView<Component>(name)).ToList();
        taken.ForEach(_gamePoolManager.EnqueueUnitView);
        _gamePoolManager.KeepStock();
    }

    private void BuildLocation()
    {
        // After a restart of the flow the location of the earlier pass may still be there.
        if (_gameComponent.HasLocation)
            return;

        // The synchronous load lets the instance be made in the same statement, so the location is
        // in place when this method returns.
        var location = _prefabManager.Get("location", sync: true).Instantiate().Require<LocationComponent>();
        location.DefaultUILayer = _gameComponent.DefaultUILayer;
        _gameComponent.LocationComponent = location;
        // Switching on and straight off again runs the first activation here and leaves the
        // location inactive, whatever state its template had.
        location.Node.SetActive(true);
        location.Node.SetActive(false);
    }
}
