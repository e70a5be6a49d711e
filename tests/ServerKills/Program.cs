using System.Diagnostics;
using System.Globalization;
using ServerKills;

// Kills the server, or the game with its server inside, with SIGKILL while a bare client's paid request is on its
// way, at a random moment from the request to a little past its usual answer, and on a server that has just started
// as often as on one that runs warm. After each restart the account must be as it was before the request or as the
// whole action leaves it, and what the server tells the client must be what its files hold.
//   ServerKills GAME.dll DATA_FOLDER KILLS [serve|game] [SEED]
// or runs SQL on a stopped server's file, which damages it for a start that must refuse it:
//   ServerKills sql FILE STATEMENT
if (args is ["sql", var file, var statement])
{
    using var database = new Microsoft.Data.Sqlite.SqliteConnection(
        new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            // A damage may leave rows that point at what it removed, as a damaged file would.
            ForeignKeys = false,
        }.ToString()
    );
    database.Open();
    using var command = database.CreateCommand();
    command.CommandText = statement;
    return
        command.ExecuteNonQuery() > 0
        || statement.StartsWith("DROP", StringComparison.Ordinal)
        || statement.StartsWith("PRAGMA", StringComparison.Ordinal)
        ? 0
        : 1;
}
if (args.Length < 3)
{
    Console.Error.WriteLine("usage: ServerKills GAME.dll DATA_FOLDER KILLS [serve|game] [SEED]");
    return 2;
}

var (game, dataFolder, wanted) = (args[0], args[1], int.Parse(args[2], CultureInfo.InvariantCulture));
var isGame = args.ElementAtOrDefault(3) == "game";
var isDiskFull = args.ElementAtOrDefault(3) == "full";
var isMatch = args.ElementAtOrDefault(3) == "match";
var seed = args.Length > 4 ? int.Parse(args[4], CultureInfo.InvariantCulture) : Environment.TickCount;
var random = new Random(seed);
var kind = isGame ? "game" : "server";
Directory.CreateDirectory(dataFolder);
File.WriteAllText(Path.Combine(dataFolder, "server.json"), """{ "NewAccountTutorialStep": 2800 }""");

PaidAction[] actions = isMatch
    ? [new MatchPay()]
    :
    [
        new LotPurchase("gold lot", 301),
        new ChestLotPurchase(101),
        new ChestOpening(),
        new CardUpgrade(),
        new PaidSpin(),
        new ClanFounding(),
        new Donation(),
        new ClanChestClaim(),
        new CampaignStart(),
    ];
var counts = actions.ToDictionary(action => action.Name, _ => 0);
var skipped = actions.ToDictionary(action => action.Name, _ => 0);

// How long an action takes to be answered, learnt from the kills that came after the answer.
var usual = new Dictionary<(string, bool), double>();
var (kills, lost, beforeAnswer, onFresh) = (0, 0, 0, 0);
var clock = Stopwatch.StartNew();

var victim = Victim.Start(game, dataFolder, isGame);
using var account = new Account(dataFolder);
account.SignUp(victim.Address, $"kills-{seed}");
account.WhileStopped = change =>
{
    victim.Stop();
    change();
    victim = Victim.Start(game, dataFolder, isGame);
    account.Reconnect(victim.Address);
    account.Refresh();
};
account.Refresh();

if (isDiskFull)
{
    var losses = DiskFull.Run(
        account,
        [.. actions.Where(action => action.OutlivesTheServer && action is not ClanChestClaim)],
        wanted
    );
    victim.Kill();
    return losses == 0 ? 0 : 1;
}

for (var round = 0; kills < wanted; round++)
{
    var readied = 0;
    foreach (var action in actions.OrderBy(_ => random.Next()))
    {
        if (kills >= wanted)
            break;
        if (!action.Ready(account))
        {
            skipped[action.Name]++;
            continue;
        }
        readied++;

        var fresh = action.MayStartAfresh && random.Next(3) == 0;
        if (fresh)
        {
            victim.Kill();
            victim = Victim.Start(game, dataFolder, isGame);
            account.Reconnect(victim.Address);
        }
        var before = account.Stored();

        var request = action.Request(account);
        var line = account.Line;
        var from = line.Mark;
        var sent = line.Send(request);
        var marker = line.SendMarker();
        var window = usual.GetValueOrDefault((action.Name, fresh), fresh ? 150 : action.UsualAnswerMilliseconds);
        var offset = random.NextDouble() * 1.25 * window;
        while (Stopwatch.GetElapsedTime(sent).TotalMilliseconds < offset)
            Thread.SpinWait(20);
        var killedAfter = Stopwatch.GetElapsedTime(sent).TotalMilliseconds;
        victim.Kill();
        kills++;
        KeepAsKilled(dataFolder);
        counts[action.Name]++;
        onFresh += fresh ? 1 : 0;

        var handled = line.Await(from, packet => Line.IsRefusalOf(packet, marker), TimeSpan.FromSeconds(10));
        var answered = handled is not null;
        var refused = answered && line.Since(from, handled!.Value).Any(packet => Line.IsRefusalOf(packet, request));
        if (answered)
        {
            var took = (line.ArrivalOf(handled!.Value) - sent) * 1000.0 / Stopwatch.Frequency;
            usual[(action.Name, fresh)] = 0.7 * window + 0.3 * took;
        }
        else
        {
            beforeAnswer++;
            usual[(action.Name, fresh)] = window * 1.15;
        }

        victim = Victim.Start(game, dataFolder, isGame);
        account.Reconnect(victim.Address);
        var shown = account.Refresh();
        var stored = account.Stored();
        var change = stored.Since(before);

        string? loss = null;
        if (!shown.Listed().Equals(stored.Listed(), StringComparison.Ordinal))
            loss = $"the client was told {shown.Since(stored)} beside what the files hold";
        else if (refused && change.Count > 0)
            loss = $"the request was refused, but the account changed: {change}";
        else if (change.Count == 0 && answered && !refused && action.OutlivesTheServer)
            loss = "the action was answered, and lost";
        else if (change.Count > 0 && !action.IsWhole(change, before, account))
            loss = $"the account holds a part of the action: {change}";

        var verdict =
            loss is not null ? $"LOST: {loss}"
            : refused ? "refused, as before"
            : change.Count == 0 ? "as before"
            : "as after";
        var moment = answered ? "after its answer" : "before its answer";
        Console.WriteLine(
            $"kill {kills}, {action.Name}, {(fresh ? "fresh" : "warm")} {kind}, {killedAfter:0.00} ms after the request, {moment}: {verdict}"
        );
        lost += loss is null ? 0 : 1;
    }
    if (readied == 0)
        throw new InvalidOperationException("No action could be readied");
}

victim.Stop();
Console.WriteLine(
    $"{kind} kills: {kills} kills ({string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"))}), "
        + $"{beforeAnswer} before the answer, {onFresh} on a freshly started {kind}, in {clock.Elapsed.TotalSeconds:0} s; "
        + string.Concat(
            skipped.Where(count => count.Value > 0).Select(count => $"{count.Key} not ready {count.Value} times; ")
        )
        + $"{lost} losses"
);
return lost == 0 ? 0 : 1;

// The files as the latest kill left them with a -wal, for the damage that a crash leaves.
static void KeepAsKilled(string folder)
{
    if (!File.Exists(Path.Combine(folder, "server.db-wal")))
        return;
    var kept = Directory.CreateDirectory(folder.TrimEnd('/') + ".killed").FullName;
    foreach (var file in Directory.EnumerateFiles(kept))
        File.Delete(file);
    foreach (var file in Directory.EnumerateFiles(folder, "*.db*"))
        File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
}
