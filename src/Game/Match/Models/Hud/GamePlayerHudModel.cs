namespace Game.Models;

/// <summary>What the HUD shows of one player. <see cref="HUDManager"/> writes it.</summary>
public class GamePlayerHudModel : Observable
{
    public int PlayerID { get; set; }
    public string Name { get; set; } = "";
    public AsyncSprite? Avatar { get; set; }
    public AsyncSprite? HeroAvatar { get; set; }
    public int HeroLevel { get; set; }
    public int Trophy { get; set; }
    public float HP { get; set; }
    public float MaxHP { get; set; }

    /// <summary>0 for a player who is out.</summary>
    public int Place { get; set; }
    public AsyncSprite? PlaceBack { get; set; }
    public AsyncSprite? StateImage { get; set; }
    public AsyncSprite? NameBackImage { get; set; }
    public AsyncSprite? SliderBackgroundImage { get; set; }

    /// <summary>The player's fight is still running.</summary>
    public bool IsActiveBattleImage { get; set; }

    /// <summary>The player attacks the own board in this round.</summary>
    public bool IsActiveAttackOwnImage { get; set; }

    public int Stars { get; set; }
    public int StarsIncomeBase { get; set; }

    /// <summary>The interest on the stars held.</summary>
    public int StarsIncomeAccum { get; set; }
    public int StarsIncomeStrike { get; set; }
    public int StarsIncomeForWin { get; set; }
    public string StarsIncomeText { get; set; } = "";
    public bool IsWinStrike { get; set; }

    public int Units { get; set; }
    public int UnitsMax { get; set; }
    public string UnitsText { get; set; } = "";
    public GamePlayerHudNumbersModel NumbersModel { get; } = new();

    public bool HasClan { get; set; }
    public string ClanName { get; set; } = "";
    public GerbModel? ClanGerb { get; set; }

    public Queue<GamePlayerHudMNotificationModel> Notifications { get; } = [];

    public int StarsIncome => StarsIncomeBase + StarsIncomeAccum;
}
