using System.Globalization;
using Packet;
using Protocol.Classes.Info;
using Protocol.Packets;
using Protocol.Packets.Account;
using Protocol.Types;
using ClanPackets = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;
using Purchase = Protocol.Packets.Purchase;

namespace ServerKills;

/// <summary>The driver's account on the server, signed in again after every restart with the login it was given.</summary>
internal sealed class Account(string dataFolder) : IDisposable
{
    public string DataFolder => dataFolder;

    /// <summary>Stops the server, runs the change of its files, starts it again and signs in anew.</summary>
    public Action<Action> WhileStopped { get; set; } = _ => throw new InvalidOperationException("No server to stop");

    private const int CrystalPack = 204;
    private int[] _personalOffers = [601, 602];

    public Line Line { get; private set; } = null!;
    public AuthInfo Login { get; private set; } = null!;
    public BasicInfo Info { get; private set; } = null!;
    public Holdings Holdings { get; private set; } = [];

    public EnergyRule Energy => new((int)Parameter("ENERGY_LIMIT"), (int)Parameter("ENERGY_PER_HOUR"));

    /// <summary>Makes a new account on the server.</summary>
    public void SignUp(Uri server, string device)
    {
        Connect(server);
        Login = Line.AskFor<AuthInfo>(new Android { DeviceId = device });
        LogIn();
    }

    /// <summary>Signs in again, on a new connection to a server that has just started.</summary>
    public void Reconnect(Uri server)
    {
        Connect(server);
        LogIn();
    }

    public Holdings Refresh() => Holdings = Holdings.Shown(Line);

    public Holdings Stored() => Holdings.Stored(dataFolder, Login.PlayerID, Energy, DateTime.UtcNow);

    public long Parameter(string name) => long.Parse(Info.GameParams[name], CultureInfo.InvariantCulture);

    public Lot Lot(int id) => Info.Lots.Single(lot => lot.LotID == id);

    public ChestInfo Chest(int id) => Info.Chests.Single(chest => chest.ID == id);

    /// <summary>Whether the account holds at least so much of each, buying crystals or the lot given while it does not.</summary>
    public bool AtLeast(Holdings needed, int? topUpWith = null)
    {
        for (var tries = 0; tries < 4; tries++)
        {
            var missing = needed.Where(line => Holdings.Of(line.Key) < line.Value).Select(line => line.Key).ToList();
            if (missing.Count == 0)
                return true;
            if (missing.Contains("Crystal/0") || Holdings.Of("Crystal/0") < 500)
                Get(CrystalPack);
            else if (topUpWith is { } lot)
                Buy(lot);
            else
                return false;
        }
        return false;
    }

    /// <summary>Takes a lot that costs money for nothing, as the server grants a client on its own machine.</summary>
    public void Get(int lotId)
    {
        Line.Ask(new Purchase.DevelopGet { Id = lotId });
        Refresh();
    }

    public void Buy(int lotId)
    {
        if (Holdings.Of("Crystal/0") < 500)
            Get(CrystalPack);
        Line.Ask(new Player.BuyItem { LotID = lotId });
        Refresh();
    }

    /// <summary>The personal offer's packs, which hold chests that are not opened at once.</summary>
    public void TakePersonalOffers()
    {
        if (_personalOffers.Length == 0 || Holdings.Keys.Any(key => key.StartsWith("Chest/", StringComparison.Ordinal)))
            return;
        Line.Ask(new Player.GetOffers());
        Get(_personalOffers[0]);
        _personalOffers = _personalOffers[1..];
    }

    /// <summary>Spins the wheel, for free if it may, else for the day's price.</summary>
    public void Spin()
    {
        var status = Fortune();
        var price = Info.Fortune.Prices.Single(price => price.Day == status.Day).Price;
        if (!status.FreeSpinAvailable && Holdings.Of("Crystal/0") < price + 500)
            Get(CrystalPack);
        Line.Ask(new Player.FortuneSpin { Day = status.Day });
        Refresh();
    }

    public Player.PlayerFortuneStatus Fortune() => Line.AskFor<Player.PlayerFortuneStatus>(new Player.Load());

    public void LeaveClan()
    {
        if (Holdings.Of("clan") == 0)
            return;
        Line.Ask(new ClanPackets.Member.Leave());
        Refresh();
    }

    /// <summary>Founds a clan, unless the account is in one.</summary>
    public void JoinAClan()
    {
        if (Holdings.Of("clan") != 0)
            return;
        AtLeast(new() { ["Gold/0"] = Parameter("CLAN_CREATE_PRICE") }, topUpWith: 303);
        Line.Ask(Founding());
        Refresh();
    }

    public ClanPackets.Create Founding() =>
        new()
        {
            Name = $"Keep {Random.Shared.Next(100_000, 1_000_000)}",
            Icon = "",
            Type = ClanType.Open,
            Region = "",
            Description = "",
        };

    public void Dispose() => Line?.Dispose();

    private void Connect(Uri server)
    {
        Line?.Dispose();
        Line = new Line(server);
    }

    private void LogIn()
    {
        var state = Line.AskFor<PlayerAuthState>(
            new PlayerAuth
            {
                PlayerId = Login.PlayerID,
                AuthTS = Login.AuthTS,
                AuthKey = Login.AuthKey,
            }
        );
        if (state.State != AuthState.Ok)
            throw new IOException($"The login was refused: {state.State}");
        Info ??= Line.AskFor<BasicInfo>(new GetInfo());
    }
}
