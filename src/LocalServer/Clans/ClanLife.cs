/*
 * Drives the bots of the clans from one entry point, Update, which is meant to be called again and
 * again and does just what has fallen due. A pass first answers the join requests of players, then
 * may bring a new bot to a players' clan, then plays the overdue bot events. The due times
 * NextBotEvent and NextBotRequest sit in the clan's own record, while changes to members and chat
 * go through ClanDirectory. Requests in both directions share clan.Requests: a null Bot marks a
 * player's request, answered here, and a set Bot marks one that a player answers through
 * ClanRequests.
 */
namespace LocalServer.Clans;

/// <summary>
/// What the bots do on the server's clock: they chat, donate, come and go, ask to join the players' clans, and
/// answer the players who asked to join theirs. A clock that jumps far ahead catches up a bounded number of events.
/// </summary>
internal sealed class ClanLife(ClanDirectory clans, ClanRequests requests)
{
    /// <summary>
    /// Counted per clan, so one long-overdue clan does not use up the share of the next.
    /// </summary>
    private const int MostEventsPerTick = 20;
    private const int MostPendingBotRequests = 3;
    private static readonly TimeSpan Attendance = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Starts at the lowest DateTime, so the first Update takes attendance at once.
    /// </summary>
    private DateTime _nextAttendance;

    private BotRules Bots => clans.Data.Bots;

    private DateTime Now => clans.Now;

    private Random Random => clans.Random;

    public void Update()
    {
        TakeAttendance();
        // Iterates over a copy, because the work below adds and removes members through the
        // directory. A clan can be gone by the time its turn continues, hence the lookups by id
        // before going on and before saving.
        foreach (var clan in clans.All.ToArray())
        {
            AnswerPlayers(clan);
            if (clans.Find(clan.Id) is null)
                continue;
            AskToJoin(clan);
            var events = 0;
            while (Now >= clan.NextBotEvent && events++ < MostEventsPerTick)
            {
                // The next time is counted from the previous due time, not from Now, so missed
                // events are played one after another. It moves before the event runs, so each
                // turn of the loop makes progress.
                clan.NextBotEvent = clan.NextBotEvent.AddSeconds(Interval(Bots.EventEverySeconds));
                Happen(clan);
            }
            // Still overdue here means the cap was reached. The rest of the backlog is dropped and
            // the schedule starts afresh from Now; otherwise the following ticks would go on
            // replaying it.
            if (Now >= clan.NextBotEvent)
                clan.NextBotEvent = Now.AddSeconds(Interval(Bots.EventEverySeconds));
            if (events > 0 && clans.Find(clan.Id) is not null)
                clans.Save(clan);
        }
    }

    /// <summary>Notes once a minute which players are online, so that their last visit is known once they leave.</summary>
    private void TakeAttendance()
    {
        if (Now < _nextAttendance)
            return;
        // Counted from Now, so a clock that leaps an hour causes one pass and not sixty.
        _nextAttendance = Now + Attendance;
        foreach (var clan in clans.All.Where(clan => clan.HasPlayers))
        {
            // Called for its effect on the member; the result is not used.
            foreach (var member in clan.Members.Where(member => !member.IsBot))
                clans.Online(member);

            // Stored with the rest of the tick, so that what memory holds is what the file holds.
            clans.Save(clan);
        }
    }

    private void AnswerPlayers(ClanRecord clan)
    {
        var expiry = Now.AddSeconds(-clans.Data.RequestLifetime);
        // Sweeps out expired requests of bots and players alike, before any of them can be
        // answered.
        clan.Requests.RemoveAll(request => request.Sent <= expiry);
        foreach (
            var request in clan.Requests.Where(request => request.Bot is null && Now >= request.AnswerAt).ToArray()
        )
        {
            var answerer = clan
                .Members.Where(member => member.IsBot && member.Role >= Role.Elder)
                .OrderBy(_ => Random.Next())
                .FirstOrDefault();
            // With no bot of elder rank or above, the request stays in the list and is tried again
            // on later ticks until it expires.
            if (answerer is null)
                continue;

            clan.Requests.Remove(request);
            clans.Withdraw(clan, clan.Chat.Find(message => message.Id == request.MessageId));
            var account = clans.AccountOf(request.PlayerId);
            // Checked again at answering time, since the player may have joined another clan or
            // the clan may have filled up after the request was made. A request that was meant to
            // be accepted is then turned down like any other.
            var fits =
                account is not null
                && clans.ClanOf(account.Id) is null
                && clan.Members.Count < clans.Data.MaxMembers
                && account.Profile.Rating >= clan.Requirement;
            if (request.WillAccept && fits)
            {
                clans.Enter(clan, clans.MemberOf(account!, Role.Member), RotationType.Accepted, answerer);
            }
            else
            {
                clans.Save(clan);
                account?.Send(requests.RequestsOf(request.PlayerId));
            }
        }
    }

    /// <summary>Bots ask to join clans that players lead or belong to, as long as there is room.</summary>
    private void AskToJoin(ClanRecord clan)
    {
        if (!clan.HasPlayers || clan.Type == ClanType.Closed || Now < clan.NextBotRequest)
            return;

        // Moved on before the room check, so a full clan waits a whole interval too instead of
        // being checked on each tick.
        clan.NextBotRequest = Now.AddSeconds(Interval(Bots.RequestToPlayerClanEverySeconds));
        var pending = clan.Requests.Count(request => request.Bot is not null);
        // Waiting bots count as if they had joined: with a limit of 50, 48 members and 2 waiting
        // bots leave no room for another.
        if (pending >= MostPendingBotRequests || clan.Members.Count + pending >= clans.Data.MaxMembers)
            return;

        // The roll gives 100 to 1499 and is raised to the clan's requirement, so the bot
        // qualifies: a requirement of 2000 gives 2000.
        var rating = (int)Math.Max(clan.Requirement, Random.Next(100, 1500));
        var bot = clans.NewBot(clans.BotName(), rating);
        if (clan.Type == ClanType.Open)
        {
            clans.Enter(clan, bot, RotationType.Joined, actor: null);
            return;
        }
        // The bot is not in Members yet, so its record travels inside the request.
        // ClanRequests.Answer gives it the Member role when a player accepts.
        bot.Role = Role.None;
        var message = clans.Post(clan, bot, MessageType.Request, message => ClanRequests.Describe(message, bot));
        clan.Requests.Add(
            new JoinRequestRecord
            {
                PlayerId = bot.Id,
                Bot = bot,
                Sent = Now,
                MessageId = message.Id,
            }
        );
        clans.Save(clan);
    }

    private void Happen(ClanRecord clan)
    {
        var roll = Random.Next(100);
        var bots = clan.Members.Where(member => member.IsBot).ToArray();
        // Pick cannot choose from an empty list.
        if (bots.Length == 0)
            return;

        // Each step takes its share off the roll, and the one that goes below zero wins. With 50
        // for chat and 30 for donations, a roll of 65 leaves 15 and then -15, so a bot donates. If
        // the shares add up to less than 100, the remaining rolls do nothing.
        if ((roll -= Bots.ChatPercent) < 0)
            Chat(clan, bots);
        else if ((roll -= Bots.DonatePercent) < 0)
            Donate(clan, bots);
        else if ((roll -= Bots.LeavePercent) < 0)
            LeaveOne(clan, bots);
        else if ((roll -= Bots.ExcludePercent) < 0)
            ExcludeOne(clan, bots);
        else if ((roll -= Bots.JoinPercent) < 0)
            JoinOne(clan);
    }

    private void Chat(ClanRecord clan, MemberRecord[] bots)
    {
        var online = bots.Where(bot => clans.Online(bot) == 0).ToArray();
        // When no bot is online, any of them may speak.
        var speaker = Pick(online.Length > 0 ? online : bots);
        clans.Post(clan, speaker, MessageType.Normal, message => message.Text = Pick(Bots.Lines));
    }

    private void Donate(ClanRecord clan, MemberRecord[] bots)
    {
        // Roll runs before the chest and the donation counts are read, the order ClanRequests
        // keeps as well.
        clans.Chest.Roll(clan, Now);
        var iteration = clans.Chest.IterationAt(Now);
        var donor = Pick(bots);
        if (clans.Chest.IsFull(clan.Chest) || donor.Donation.Count >= iteration.MaxDonatePerIteration)
            return;

        clans.Chest.Donate(clan, donor, iteration.CardPrice);
        var chest = clans.Chest.StateOf(clan, Now);
        clans.Broadcast(clan, () => new Protocol.Packets.Clan.Chest.Info { ChestInfo = chest });
    }

    /// <summary>A leader stays, so that a bots' clan never passes to a player by accident.</summary>
    private void LeaveOne(ClanRecord clan, MemberRecord[] bots)
    {
        var leaving = bots.Where(bot => bot.Role != Role.Leader).ToArray();
        // At least two members remain after a bot leaves.
        if (leaving.Length > 0 && clan.Members.Count > 2)
            clans.Remove(clan, Pick(leaving), RotationType.Leaved, actor: null);
    }

    /// <summary>Bots exclude only bots.</summary>
    private void ExcludeOne(ClanRecord clan, MemberRecord[] bots)
    {
        var judges = bots.Where(bot => bot.Role >= Role.Coleader).ToArray();
        // Targets are plain members and judges are coleaders or higher, so a bot cannot be picked
        // to exclude itself.
        var members = bots.Where(bot => bot.Role == Role.Member).ToArray();
        if (judges.Length > 0 && members.Length > 0 && clan.Members.Count > 2)
            clans.Remove(clan, Pick(members), RotationType.Removed, Pick(judges));
    }

    /// <summary>New bots fill the open clans that bots lost, so that the seeded clans stay alive.</summary>
    private void JoinOne(ClanRecord clan)
    {
        if (clan.Type != ClanType.Open || clan.Members.Count >= clans.Data.MaxMembers)
            return;
        var rating = (int)Math.Max(clan.Requirement, Random.Next(100, 1500));
        clans.Enter(clan, clans.NewBot(clans.BotName(), rating), RotationType.Joined, actor: null);
    }

    /// <summary>
    /// Spreads the wait from half the mean up to just under one and a half times it: a mean of 60
    /// gives 30 to 90 seconds.
    /// </summary>
    private double Interval(int mean) => mean * (0.5 + Random.NextDouble());

    private T Pick<T>(IReadOnlyList<T> list) => list[Random.Next(list.Count)];
}
