/*
 * Turns a stored energy count into the current one: at or above the limit it stands as it is,
 * below it a Refill built afresh from the server's clock decides. CurrencyManager calls GetEnergy
 * when it reads energy.
 */
namespace Game.Managers;

/// <summary>The energy that campaign missions cost. Below its limit it follows from the server's clock alone.</summary>
public sealed class EnergyManager : Manager
{
    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private CurrencyManager _currencyManager;

    public int EnergyLimit => _gameParams.GetParam(GameParamsKeys.ENERGY_LIMIT, 10);
    public float EnergyLimitPerHour => _gameParams.GetParam(GameParamsKeys.ENERGY_PER_HOUR, 1f);
    public int EnergyPriceForMission => _gameParams.GetParam(GameParamsKeys.NEED_ENERGY_FOR_CAMPAIGN, 10);

    private Refill Refill =>
        new(EnergyLimit, EnergyLimitPerHour, _serverTimeManager.SecondsUntil(_playerInfo.Info.EnergyResetTime));

    /// <summary>
    /// The argument is the stored count. With a limit of 10, one point an hour and 9000 seconds to
    /// full, a stored 3 gives 10 - 1 - 2 = 7, while a stored 12 stays 12.
    /// </summary>
    public int GetEnergy(int energyCapacity) => energyCapacity >= EnergyLimit ? energyCapacity : Refill.Count;

    /// <summary>Whole seconds until the next point.</summary>
    public int GetTimeForNextIncome(int energyCapacity) =>
        energyCapacity >= EnergyLimit ? 0 : (int)Refill.SecondsToNext;

    public float GetTimeForFullReset() => (float)Math.Max(0, Refill.SecondsToFull);

    public float GetEnergyFactor() => Maths.Clamp01((float)_currencyManager.Get(ItemType.Energy) / EnergyLimit);
}
