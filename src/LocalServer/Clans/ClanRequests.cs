/*
 * Turns the clan packets of a player into changes of the stored clans and sends back the result.
 * Register binds each packet type to a handler, which typically finds the caller's clan with Own
 * or a target clan with Joinable, checks its rules with Refusal.Unless, changes the records
 * through ClanDirectory, and then saves and sends. A broken rule ends the handler with a Refusal,
 * so checks belong before the first change that must not be left half done. After a failed clan
 * packet the stored state is sent again. Join requests placed here are answered by ClanLife, and
 * those of bots are answered here by players.
 */
using System.Text.RegularExpressions;
using Protocol.Classes;
using Protocol.Packets.Player;
using ClanPackets = Protocol.Packets.Clan;

namespace LocalServer.Clans;

/// <summary>What a player asks of the clans, and the answers.</summary>
internal sealed partial class ClanRequests(ClanDirectory clans, AccountStore accounts)
{
    private const string DefaultIcon = "3_3_3";

    private ClanData Data => clans.Data;

    private DateTime Now => clans.Now;

    public void Register(RequestRouter router)
    {
        router.On<ClanPackets.Search>((account, request) => account.Send(Search(account, request)));
        router.On<ClanPackets.Get>((account, request) => account.Send(clans.InfoPacket(Existing(request.ClanID))));
        router.On<ClanPackets.Create>(Create);
        router.On<ClanPackets.Update>(Update);
        router.On<ClanPackets.Member.Join>(Join);
        router.On<ClanPackets.Member.Leave>((account, _) => Leave(account));
        router.On<ClanPackets.Member.Promote>((account, request) => Promote(account, request.MemberID));
        router.On<ClanPackets.Member.Demote>((account, request) => Demote(account, request.MemberID));
        router.On<ClanPackets.Request.Player.Send>(AskToJoin);
        router.On<ClanPackets.Request.Member.Accept>((account, request) => Answer(account, request.PlayerID, true));
        router.On<ClanPackets.Request.Member.Reject>((account, request) => Answer(account, request.PlayerID, false));
        router.On<ClanPackets.OpenTab>((account, _) => OpenTab(account));
        // Needs no work: the server keeps no note of an open tab, and OpenTab sends the whole
        // state anew.
        router.On<ClanPackets.CloseTab>((_, _) => { });
        router.On<ClanPackets.Chat.Message.Send>(Chat);
        router.On<ClanPackets.Chest.Donate>((account, _) => Donate(account));
        router.On<ClanPackets.Chest.Open>((account, _) => OpenChest(account));
        router.AfterFailure(
            (account, request) =>
            {
                // Compares by prefix, so packets in namespaces nested below the clan one, such as
                // those for chat or the chest, count too. Failures of other packets are left
                // alone.
                if (
                    request
                        .GetType()
                        .Namespace?.StartsWith(typeof(ClanPackets.Get).Namespace!, StringComparison.Ordinal) == true
                )
                    TellAsStored(account);
            }
        );
    }

    /// <summary>The clan as the server holds it, for a client that changed its own copy before a request failed.</summary>
    private void TellAsStored(Account account)
    {
        // Sent before the membership check, because a player without a clan can have requests
        // pending as well.
        account.Send(RequestsOf(account.Id));
        if (clans.ClanOf(account.Id) is not { } clan || clan.Member(account.Id) is not { } self)
            return;
        account.Send(clans.ShortPacket(clan));
        account.Send(clans.MemberPacket(self));
        account.Send(WideInfo(clan, self));
    }

    /// <summary>The player's own join requests that have not run out, with the seconds each has left.</summary>
    public ClanPackets.Request.Player.List RequestsOf(int playerId) =>
        new()
        {
            Requests =
            [
                .. from clan in clans.All
                from request in clan.Requests
                where request.PlayerId == playerId && request.Bot is null
                let left = (int)(request.Sent.AddSeconds(Data.RequestLifetime) - Now).TotalSeconds
                where left > 0
                select new ClanPackets.Request.Player.List.Request { ClanID = clan.Id, ActiveTime = left },
            ],
        };

    private ClanPackets.List Search(Account account, ClanPackets.Search request)
    {
        // An empty text matches any clan, and a missing count range becomes 0 to 255, so a blank
        // search lists clans by rank alone.
        var text = request.Text?.Trim() ?? "";
        var (min, max) = request.Count is { } count ? (count.Min, count.Max) : ((byte)0, byte.MaxValue);
        var found =
            from clan in clans.All
            where
                text.Length == 0
                || clan.Name.Contains(text, StringComparison.OrdinalIgnoreCase)
                || clan.Tag.Contains(text, StringComparison.OrdinalIgnoreCase)
            where clan.Members.Count >= min && clan.Members.Count <= max
            where clan.Grade >= request.Grade
            where string.IsNullOrEmpty(request.Region) || clan.Region == request.Region
            where !request.CanJoin || CanJoin(account, clan)
            orderby clan.Type == ClanType.Closed, clan.Grade descending, clan.Id
            select new ClanPackets.List.Item
            {
                ClanID = clan.Id,
                Icon = clan.Icon,
                Name = clan.Name,
                Region = clan.Region,
                Requirement = clan.Requirement,
                Grade = clan.Grade,
                MembersCount = (byte)clan.Members.Count,
                Type = clan.Type,
            };
        return new ClanPackets.List { Items = [.. found.Take(Data.Rules.SearchResults)] };
    }

    /// <summary>
    /// Used as a search filter and so answers yes or no, where Joinable refuses with a reason. A
    /// player who is in another clan still sees clans here that Joinable would turn down until they
    /// leave.
    /// </summary>
    private bool CanJoin(Account account, ClanRecord clan) =>
        clan.Type != ClanType.Closed
        && clan.Members.Count < Data.MaxMembers
        && clan.Requirement <= account.Profile.Rating
        && clans.ClanOf(account.Id) != clan;

    private void Create(Account account, ClanPackets.Create request)
    {
        Refusal.Unless(clans.ClanOf(account.Id) is null, ErrorType.ALREADY_IN_CLAN);
        // Spaces are collapsed first, so the length limits count what will be stored: "  Red   Fox
        // " is measured as the 7 characters of "Red Fox".
        var name = Collapsed(request.Name);
        Refusal.Unless(!ShownText.HasHidden(name), ErrorType.TEXT_OBSCENE);
        Refusal.Unless(name.Length >= Data.Rules.NameLength.Min, ErrorType.TOO_SHORT_NAME);
        Refusal.Unless(name.Length <= Data.Rules.NameLength.Max, ErrorType.TOO_LONG_NAME);
        Refusal.Unless(!IsShouting(name), ErrorType.TEXT_CAPS);
        // Description can refuse the text, so it runs before any gold is taken.
        var description = Description(request.Description);
        Refusal.Unless(Enum.IsDefined(request.Type), ErrorType.INVALID_PACKET);
        Refusal.Unless(Owned(account, ItemType.Gold, 0) >= Data.CreatePrice, ErrorType.INSUFFICIENT_ITEM);

        // Payment comes after the last check, so a refused request costs nothing. The remaining
        // values cannot be refused: a bad icon or region is replaced and the requirement is
        // clamped.
        Spend(account, ItemType.Gold, 0, Data.CreatePrice);
        clans.Create(
            account,
            name,
            Icon(request.Icon),
            request.Type,
            Requirement(request.Requirement),
            clans.Regions.Known(request.Region),
            description
        );
    }

    private void Update(Account account, ClanPackets.Update request)
    {
        var (clan, self) = Own(account);
        Refusal.Unless(self.Role >= Role.Coleader, ErrorType.DIDNT_HAVE_RIGHT);
        Refusal.Unless(Enum.IsDefined(request.Type), ErrorType.INVALID_PACKET);
        // Worked out before the first assignment, because it can refuse; a refusal further down
        // would leave the clan in memory partly changed.
        var description = Description(request.Description);

        clan.Icon = Icon(request.Icon);
        clan.Type = request.Type;
        clan.Requirement = Requirement(request.Requirement);
        clan.Region = clans.Regions.Known(request.Region);
        clan.Description = description;
        clans.Save(clan);
        // An account carries its own copy of the clan's details, which has to be renewed for each
        // player in the clan before their profile is sent.
        foreach (var member in clan.Members.Where(member => !member.IsBot))
        {
            if (clans.AccountOf(member.Id) is { } other)
            {
                other.Clan = clans.InfoOf(member.Id);
                other.Send(Profiles.InfoOf(other));
                other.Send(clans.ShortPacket(clan));
            }
        }
        account.Send(clans.InfoPacket(clan));
    }

    private void Join(Account account, ClanPackets.Member.Join request)
    {
        var clan = Joinable(account, request.ClanID);
        // Closed clans were already turned away by Joinable, so this stops clans that are joined
        // by request.
        Refusal.Unless(clan.Type == ClanType.Open, ErrorType.INVITE_NOT_EXISTS);
        clans.Enter(clan, clans.MemberOf(account, Role.Member), RotationType.Joined, actor: null);
    }

    private void AskToJoin(Account account, ClanPackets.Request.Player.Send request)
    {
        var clan = Joinable(account, request.ClanID);
        // Asking an open clan is the same as joining it, so no request is stored.
        if (clan.Type == ClanType.Open)
        {
            clans.Enter(clan, clans.MemberOf(account, Role.Member), RotationType.Joined, actor: null);
            return;
        }
        var earlier = clan.Requests.Find(pending => pending.PlayerId == account.Id);
        // A player has at most one live request per clan. An expired one may still be in the list,
        // as ClanLife sweeps on its own schedule, so it is replaced here and not counted against
        // the player.
        Refusal.Unless(earlier is null || Expired(earlier), ErrorType.REQUEST_ALREADY_SENT);

        if (earlier is not null)
            clan.Requests.Remove(earlier);
        var asker = clans.MemberOf(account, Role.None);
        var answer = Data.Bots.AnswerSeconds;
        // The message is posted first because the request keeps its id, by which the line is
        // withdrawn from the chat once somebody answers.
        var message = clans.Post(clan, asker, MessageType.Request, message => Describe(message, asker));
        // The bots' answer is settled now and carried out later by ClanLife.AnswerPlayers, unless
        // a player of the clan answers first. Next excludes its upper bound, hence the + 1: a
        // range of 5 to 10 can give 10. With AcceptPercent at 70, rolls 0 to 69 accept.
        clan.Requests.Add(
            new JoinRequestRecord
            {
                PlayerId = account.Id,
                Sent = Now,
                MessageId = message.Id,
                AnswerAt = Now.AddSeconds(clans.Random.Next(answer.Min, answer.Max + 1)),
                WillAccept = clans.Random.Next(100) < Data.Bots.AcceptPercent,
            }
        );
        clans.Save(clan);
        account.Send(RequestsOf(account.Id));
    }

    private void Answer(Account account, int playerId, bool accept)
    {
        var (clan, self) = Own(account);
        Refusal.Unless(self.Role >= Role.Elder, ErrorType.DIDNT_HAVE_RIGHT);
        var request = clan.Requests.Find(pending => pending.PlayerId == playerId);
        Refusal.Unless(request is not null && !Expired(request), ErrorType.INVITE_NOT_EXISTS);
        // A bot's record comes with its request, while a player's is built from the account as it
        // is now, so rating and name are current. Without either there is nobody to let in.
        var asker = request.Bot ?? (clans.AccountOf(playerId) is { } other ? clans.MemberOf(other, Role.Member) : null);
        Refusal.Unless(asker is not null, ErrorType.INVITE_NOT_EXISTS);
        // These two rules matter just for letting somebody in; a full clan can still reject.
        if (accept)
        {
            Refusal.Unless(clan.Members.Count < Data.MaxMembers, ErrorType.CLAN_ALREADY_FULL);
            Refusal.Unless(clans.ClanOf(playerId) is null, ErrorType.PLAYER_IN_CLAN);
        }

        // The request and its chat line go before the asker enters, so the same request cannot be
        // answered twice.
        clan.Requests.Remove(request);
        clans.Withdraw(clan, clan.Chat.Find(message => message.Id == request.MessageId));
        if (accept)
        {
            // A bot waited with Role.None and has to become a member before it enters.
            asker.Role = Role.Member;
            clans.Enter(clan, asker, RotationType.Accepted, self);
        }
        else
        {
            clans.Save(clan);
            clans.AccountOf(playerId)?.Send(RequestsOf(playerId));
        }
    }

    private void Leave(Account account)
    {
        var (clan, self) = Own(account);
        clans.Remove(clan, self, RotationType.Leaved, actor: null);
    }

    private void Promote(Account account, int memberId)
    {
        var (clan, self, target) = RankChange(account, memberId);
        // A leader who promotes a coleader hands over the clan and becomes coleader, so there is
        // still one leader afterwards. The own demotion passes no rotation.
        if (self.Role == Role.Leader && target.Role == Role.Coleader)
        {
            clans.SetRole(clan, target, Role.Leader, self, RotationType.Promoted);
            clans.SetRole(clan, self, Role.Coleader, self, rotation: null);
        }
        else
        {
            // The new role must stay below the caller's own. A coleader can therefore raise a
            // member to elder, but cannot raise an elder to coleader.
            Refusal.Unless(target.Role + 1 < self.Role, ErrorType.DIDNT_HAVE_RIGHT);
            clans.SetRole(clan, target, target.Role + 1, self, RotationType.Promoted);
        }
        account.Send(clans.InfoPacket(clan));
    }

    /// <summary>Demoting a plain member excludes them.</summary>
    private void Demote(Account account, int memberId)
    {
        var (clan, self, target) = RankChange(account, memberId);
        if (target.Role <= Role.Member)
            clans.Remove(clan, target, RotationType.Removed, self);
        else
            clans.SetRole(clan, target, target.Role - 1, self, RotationType.Demoted);
        account.Send(clans.InfoPacket(clan));
    }

    /// <summary>
    /// Common checks of Promote and Demote: the caller is in a clan, the target is in the same one,
    /// and the target ranks strictly lower, so equals cannot change each other.
    /// </summary>
    private (ClanRecord Clan, MemberRecord Self, MemberRecord Target) RankChange(Account account, int memberId)
    {
        var (clan, self) = Own(account);
        var target = clan.Member(memberId);
        Refusal.Unless(target is not null, ErrorType.CLAN_NOT_THE_SAME);
        Refusal.Unless(target != self && self.Role > target.Role, ErrorType.DIDNT_HAVE_RIGHT);
        return (clan, self, target);
    }

    private void OpenTab(Account account)
    {
        var (clan, self) = Own(account);
        // Runs before the packets are built, so the chest they show belongs to the current time.
        clans.Chest.Roll(clan, Now);
        account.Send(clans.ShortPacket(clan));
        account.Send(
            new ClanPackets.Chat.List
            {
                Messages = [.. clan.Chat.Where(message => message.Type != MessageType.Deleted).Select(clans.Wire)],
            }
        );
        account.Send(WideInfo(clan, self));
        account.Send(clans.MemberPacket(self));
        clans.Save(clan);
    }

    private void Chat(Account account, ClanPackets.Chat.Message.Send request)
    {
        var (clan, self) = Own(account);
        // Line breaks and runs of spaces become single spaces. The second trim is needed because
        // ShownText may leave spaces at the ends, and the emptiness check must see the final text.
        var text = ShownText.Shown(Collapsed(request.Text)).Trim();
        Refusal.Unless(text.Length > 0, ErrorType.TEXT_EMPTY);
        // An overlong text is cut and not refused; the capitals are judged on what is left.
        if (text.Length > Data.Rules.TextLength)
            text = text[..Data.Rules.TextLength].TrimEnd();
        // A sliding window: with 10 seconds and a count of 3, a fourth text within 10 seconds is
        // refused, and the way is free once the oldest is 10 seconds old. Refused texts are not
        // added, so trying again does not lengthen the wait.
        var window = Now.AddSeconds(-Data.Rules.FloodSeconds);
        self.RecentTexts.RemoveAll(sent => sent <= window);
        Refusal.Unless(self.RecentTexts.Count < Data.Rules.FloodCount, ErrorType.TEXT_FLOOD);
        Refusal.Unless(!IsShouting(text), ErrorType.TEXT_CAPS);

        self.RecentTexts.Add(Now);
        clans.Wire(self);
        clans.Post(clan, self, MessageType.Normal, message => message.Text = text);
        clans.Save(clan);
    }

    private void Donate(Account account)
    {
        var (clan, self) = Own(account);
        // Has to precede the checks, which read the chest and the member's donation count.
        clans.Chest.Roll(clan, Now);
        Refusal.Unless(ChestClock.IsAvailable(self), ErrorType.CLAN_DONATION_NOT_AVAILABLE);
        Refusal.Unless(!clans.Chest.IsFull(clan.Chest), ErrorType.CLAN_CHEST_IS_FULL);
        var iteration = clans.Chest.IterationAt(Now);
        Refusal.Unless(self.Donation.Count < iteration.MaxDonatePerIteration, ErrorType.DONATION_CARD_LIMIT);
        // CardPrice serves as the ParamId that selects the kind of card, not as an amount; one
        // such card is taken.
        Refusal.Unless(Owned(account, ItemType.CardExp, iteration.CardPrice) >= 1, ErrorType.INSUFFICIENT_ITEM);

        // Raised before Spend, which saves the account, so the counter and the spent card are
        // stored together.
        account.Profile.Statistic.CardsDonated++;
        Spend(account, ItemType.CardExp, iteration.CardPrice, 1);
        clans.Chest.Donate(clan, self, iteration.CardPrice);
        clans.Save(clan);
        // The donor also gets their own donation figures; the other players get just the chest,
        // built once for them all.
        account.Send(WideInfo(clan, self));
        var chest = clans.Chest.StateOf(clan, Now);
        foreach (var member in clan.Members.Where(member => !member.IsBot && member != self))
            clans.AccountOf(member.Id)?.Send(new ClanPackets.Chest.Info { ChestInfo = chest });
    }

    private void OpenChest(Account account)
    {
        var (clan, self) = Own(account);
        clans.Chest.Roll(clan, Now);
        Refusal.Unless(self.Donation.Reward, ErrorType.CLAN_CHEST_REWARD_NOT_AVAILABLE);

        // Reads the reward fields, so it must run before they are cleared. Clearing them makes a
        // second opening fail the check above.
        var (chestId, items) = clans.Chest.Reward(self.Donation, clans.Random);
        self.Donation.Reward = false;
        self.Donation.RewardLevel = 0;
        self.Donation.RewardGrades = [0, 0, 0];
        // Uses Credit directly, so that several items cost one save of the account.
        foreach (var item in items)
            Credit(account, item.Type, item.ParamId, item.Count);
        accounts.Save(account);
        clans.Save(clan);
        account.Send(
            new Reward
            {
                Type = RewardType.OpenClanChest,
                Items = items,
                Param1 = chestId,
            }
        );
        account.Send(WideInfo(clan, self));
    }

    private ClanPackets.Chest.WideInfo WideInfo(ClanRecord clan, MemberRecord self) =>
        new() { ChestInfo = clans.Chest.StateOf(clan, Now), DonateInfo = clans.Chest.DonationOf(clan, self) };

    private ClanRecord Existing(int clanId) => clans.Find(clanId) ?? throw new Refusal(ErrorType.CLAN_NOT_EXISTS);

    /// <summary>
    /// Both the directory and the clan's member list must know the player; if either does not, the
    /// player counts as having no clan.
    /// </summary>
    private (ClanRecord Clan, MemberRecord Self) Own(Account account) =>
        clans.ClanOf(account.Id) is { } clan && clan.Member(account.Id) is { } self
            ? (clan, self)
            : throw new Refusal(ErrorType.NOT_IN_CLAN);

    /// <summary>
    /// The gate shared by Join and AskToJoin. The order decides which reason a player sees when
    /// several apply: a closed clan that is also full is reported as closed.
    /// </summary>
    private ClanRecord Joinable(Account account, int clanId)
    {
        Refusal.Unless(clans.ClanOf(account.Id) is null, ErrorType.ALREADY_IN_CLAN);
        var clan = Existing(clanId);
        Refusal.Unless(clan.Type != ClanType.Closed, ErrorType.CLAN_IS_CLOSED);
        Refusal.Unless(clan.Members.Count < Data.MaxMembers, ErrorType.CLAN_ALREADY_FULL);
        Refusal.Unless(account.Profile.Rating >= clan.Requirement, ErrorType.DOESNT_MEET_REQUIREMENTS);
        return clan;
    }

    /// <summary>
    /// A request ends exactly when its lifetime is over, the same limit ClanLife uses for its
    /// sweep: with 3600 seconds, one sent at 12:00:00 is expired at 13:00:00.
    /// </summary>
    private bool Expired(JoinRequestRecord request) => Now >= request.Sent.AddSeconds(Data.RequestLifetime);

    /// <summary>
    /// Copies the values into the message, so the chat line keeps showing the asker as they were
    /// when asking. ClanLife uses it for bots too.
    /// </summary>
    internal static void Describe(MessageRecord message, MemberRecord asker)
    {
        message.SubjectId = asker.Id;
        message.SubjectName = asker.Name;
        message.SubjectAvatar = asker.Icon;
        message.SubjectRating = asker.Rating;
        message.SubjectLevel = asker.Level;
    }

    /// <summary>
    /// A value out of range is moved to the nearest limit, so -5 becomes 0. MaxRequirement must not
    /// be negative, or Clamp throws.
    /// </summary>
    private long Requirement(long wanted) => Math.Clamp(wanted, 0, Data.MaxRequirement);

    /// <summary>
    /// Cleans and shortens the text, but refuses one written in capitals. Callers therefore run it
    /// before they change or charge anything.
    /// </summary>
    private string Description(string? text)
    {
        // A description may run over lines.
        var description = ShownText.Shown(text, keep: '\n').Trim();
        if (description.Length > Data.Rules.TextLength)
            description = description[..Data.Rules.TextLength].TrimEnd();
        Refusal.Unless(!IsShouting(description), ErrorType.TEXT_CAPS);
        return description;
    }

    /// <summary>An emblem is three whole numbers joined by "_"; anything else gets the default emblem.</summary>
    private static string Icon(string? icon) => icon is not null && EmblemPattern().IsMatch(icon) ? icon : DefaultIcon;

    /// <summary>
    /// A null text becomes an empty one, which leaves it to the callers' length checks to refuse
    /// it.
    /// </summary>
    private static string Collapsed(string? text) => Spaces().Replace(text ?? "", " ").Trim();

    private bool IsShouting(string text)
    {
        var letters = text.Where(char.IsLetter).ToArray();
        // Looks at letters alone, and short texts pass whatever their case. Multiplying avoids a
        // rounded division: with limits of 5 letters and 70 percent, "HELLO yo" has 5 capitals in
        // 7 letters, 500 against 490, and is refused, while "HELLO you" gives 500 against 560 and
        // passes.
        return letters.Length >= Data.Rules.CapsLetters
            && letters.Count(char.IsUpper) * 100 >= letters.Length * Data.Rules.CapsPercent;
    }

    /// <summary>
    /// Adds up the matching stacks and gives 0 when there are none.
    /// </summary>
    private static int Owned(Account account, ItemType type, int paramId) =>
        account.Profile.Items.Where(item => item.Type == type && item.ParamId == paramId).Sum(item => item.Count);

    /// <summary>
    /// Does not check the balance; callers compare with Owned first. Saves the account at once.
    /// </summary>
    private void Spend(Account account, ItemType type, int paramId, int count)
    {
        Credit(account, type, paramId, -count);
        accounts.Save(account);
    }

    /// <summary>
    /// A negative count takes away. A missing stack is created with the count as given, so spending
    /// from one would leave it below zero. The new Item is separate from any reward item, so later
    /// changes to the stack do not alter a packet's contents.
    /// </summary>
    private static void Credit(Account account, ItemType type, int paramId, int count)
    {
        var items = account.Profile.Items;
        if (items.Find(item => item.Type == type && item.ParamId == paramId) is { } owned)
            owned.Count += count;
        else
            items.Add(
                new Item
                {
                    Type = type,
                    ParamId = paramId,
                    Count = count,
                }
            );
    }

    /// <summary>
    /// Checks the shape alone, with one to three digits in each part: 1_20_300 fits, 1_2 and
    /// 1000_1_1 do not.
    /// </summary>
    [GeneratedRegex(@"^\d{1,3}_\d{1,3}_\d{1,3}$")]
    private static partial Regex EmblemPattern();

    /// <summary>
    /// Matches line breaks and tabs as well as spaces, so a collapsed text is a single line.
    /// </summary>
    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
