using Packet;
using Protocol.Packets;
using Protocol.Types;

namespace ServerKills;

/// <summary>
/// Paid requests on a data folder whose disk is full. The server must then hold in memory what its files hold: a
/// request that could not be stored is refused and leaves the account as it was, and asked again once there is room,
/// it is applied once.
/// </summary>
internal static class DiskFull
{
    public static int Run(Account account, PaidAction[] actions, int rounds)
    {
        var filler = Path.Combine(account.DataFolder, "filler");
        var (asked, failed, retried, losses) = (0, 0, 0, 0);
        for (var round = 0; round < rounds; round++)
        {
            foreach (var action in actions)
            {
                File.Delete(filler);
                if (!action.Ready(account))
                    continue;
                var before = account.Stored();
                Fill(filler);

                asked++;
                var request = action.Request(account);
                var refusal = account
                    .Line.Ask(request)
                    .OfType<ErrorPacket>()
                    .FirstOrDefault(error => Line.IsRefusalOf(error, request));
                var code = refusal?.Type;
                failed += code == ErrorType.STORAGE_FAILED ? 1 : 0;
                var loss = Check(account, action, before, refusal is null, out var change);

                string? retry = null;
                if (loss is null && change.Count == 0)
                {
                    File.Delete(filler);
                    retried++;
                    var again = action.Request(account);
                    var refusedAgain = account
                        .Line.Ask(again)
                        .OfType<ErrorPacket>()
                        .Any(error => Line.IsRefusalOf(error, again));
                    loss = refusedAgain
                        ? "it was refused again once there was room"
                        : Check(account, action, before, true, out _);
                    retry = ", asked again with room: applied once";
                }
                Console.WriteLine(
                    $"full disk, {action.Name}: {(code is { } type ? $"refused {type}" : "stored")}{(loss is null ? retry : "")}"
                        + (loss is null ? "" : $": LOST: {loss}")
                );
                if (loss is not null)
                {
                    // The next request starts from the files, not from what the server kept beside them.
                    losses++;
                    File.Delete(filler);
                    account.WhileStopped(() => { });
                }
            }
        }

        File.Delete(filler);
        Console.WriteLine(
            $"disk full: {asked} paid requests on a full disk, {failed} refused as not stored, {retried} asked again once there was room; {losses} losses"
        );
        return losses;
    }

    /// <summary>What the server tells the account against its files, and whether the change is none or the whole action.</summary>
    private static string? Check(
        Account account,
        PaidAction action,
        Holdings before,
        bool isAnswered,
        out Holdings change
    )
    {
        var shown = account.Refresh();
        var stored = account.Stored();
        change = stored.Since(before);
        if (!shown.Listed().Equals(stored.Listed(), StringComparison.Ordinal))
            return $"the server holds {shown.Since(stored)} beside what its files hold";
        if (change.Count == 0)
            return isAnswered && action.OutlivesTheServer ? "it was answered as done, and not stored" : null;
        if (!isAnswered)
            return $"it was refused, and the account changed: {change}";
        return action.IsWhole(change, before, account) ? null : $"the account holds a part of the action: {change}";
    }

    /// <summary>Takes up all the room that is left on the folder's disk.</summary>
    private static void Fill(string file)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.None);
        foreach (var size in (int[])[1 << 16, 4096, 512])
        {
            var block = new byte[size];
            try
            {
                while (true)
                {
                    stream.Write(block);
                    stream.Flush(true);
                }
            }
            catch (IOException) { }
        }
    }
}
