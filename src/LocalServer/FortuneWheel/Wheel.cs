using Protocol.Packets.Player;

namespace LocalServer.FortuneWheel;

/// <summary>
/// The fortune wheel. Each cycle has a free spin; further spins cost the day's price in crystals. The day grows with
/// every cycle whose free spin was taken and goes back to 1 after the last stage or a missed free spin. Clients
/// advance the cycle by the same rule between packets, and credit the prize and take the price themselves.
/// </summary>
internal sealed class Wheel(ServerContext context, AccountStore store, Profiles profiles)
{
    private readonly FortuneSource _source = context.Configuration.Wheel;

    private int Stages => context.Configuration.Parameter("WHEEL_OF_FORTUNE_STAGES");

    private TimeSpan Cycle => TimeSpan.FromMinutes(context.Configuration.Parameter("WHEEL_OF_FORTUNE_CYCLE_MINUTES"));

    public void Register(RequestRouter router) => router.On<FortuneSpin>(Spin);

    public PlayerFortuneStatus StatusOf(Account account)
    {
        var state = StateOf(account);
        return new PlayerFortuneStatus
        {
            Day = state.Day,
            FreeSpinAvailable = state.FreeSpinAvailable,
            NextFreeSpinTime = state.NextFreeSpinTime,
        };
    }

    private void Spin(Account account, FortuneSpin request)
    {
        var state = StateOf(account);
        Refusal.Unless(request.Day == state.Day, ErrorType.WHEEL_OF_FORTUNE_DAY_MISMATCH);

        var day = _source.Days[state.Day - 1];
        if (state.FreeSpinAvailable)
            state.FreeSpinAvailable = false;
        else
            Refusal.Unless(profiles.TrySpend(account, ItemType.Crystal, day.Price), ErrorType.INSUFFICIENT_ITEM);

        var sector = Draw(day);
        profiles.Credit(account, day.Segments[sector - 1].Items);
        account.Send(new FortuneReward { WinSector = sector });
        account.Send(StatusOf(account));
    }

    /// <summary>The state as of now, with the cycles that have passed since it was stored.</summary>
    private FortuneState StateOf(Account account)
    {
        if (account.Profile.Fortune is not { } state)
        {
            account.Profile.Fortune = new FortuneState { NextFreeSpinTime = context.Now + Cycle };
            store.Save(account);
            return account.Profile.Fortune;
        }

        // Clients count whole seconds and start the next cycle as soon as none is left.
        var changed = false;
        while (state.NextFreeSpinTime - context.Now < TimeSpan.FromSeconds(1))
        {
            state.Day = state.FreeSpinAvailable || state.Day >= Stages ? 1 : state.Day + 1;
            state.FreeSpinAvailable = true;
            state.NextFreeSpinTime += Cycle;
            changed = true;
        }
        if (changed)
            store.Save(account);
        return state;
    }

    private int Draw(FortuneDaySource day)
    {
        var roll = context.Random.Next(day.Segments.Sum(segment => segment.Weight));
        foreach (var (index, segment) in day.Segments.Index())
        {
            if ((roll -= segment.Weight) < 0)
                return index + 1;
        }
        return day.Segments.Length;
    }
}
