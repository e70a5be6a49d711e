/*
 * Serves a small set of GET pages over two tables, tickets and their messages. Answer picks a page
 * by path, identifies the player, writes the answers that have come due for that player, and only
 * then runs the page. No timer is involved: an answer enters the database when its player next
 * calls one of these pages, stamped with the moment it was due. A page reports a bad request by
 * throwing SupportError, which Answer turns into JSON. The state and answer_due columns together
 * carry a ticket through its life, so code that changes one has to consider the other.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;
using LocalServer.Web;

namespace LocalServer.Support;

/// <summary>
/// The support pages: the player's questions ("tickets") and their conversations, kept in the accounts' database. Every
/// question is answered by the desk itself a little later, by the server's clock, and the answer waits to be read.
/// </summary>
internal sealed class SupportDesk(ServerContext context, AccountStore store) : IWebPages
{
    /// <summary>How long a question waits for its answer.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A ticket starts as scheduled, turns answered when the desk's message is written, and read
    /// when the player opens it; a further message from the player sets it back to scheduled. The
    /// words are stored in rows and sent to the client, so changing one affects both.
    /// </summary>
    public const string Scheduled = "scheduled";
    public const string Answered = "answered";
    public const string Read = "read";

    /// <summary>The type of a message that the player wrote; the desk's own answers have another.</summary>
    private const string PlayerMessage = "message";
    private const string DeskAnswer = "answer";
    /// <summary>
    /// Longer input is refused, not cut: a title of 200 characters passes and one of 201 is an
    /// error. The length is that of the .NET string, so a character outside the basic plane counts
    /// as two.
    /// </summary>
    private const int MaxTitleLength = 200;
    private const int MaxMessageLength = 2000;

    /// <summary>
    /// IF NOT EXISTS leaves a table that is already there as it is, so a column added here does not
    /// reach an existing database. Only answer_due may be null, which means that no answer is
    /// pending. StoredTables selects most of these columns by name and checks their kinds, so a
    /// renamed column has to change there too.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS support_tickets (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL,
            type INTEGER NOT NULL,
            title TEXT NOT NULL,
            state TEXT NOT NULL,
            created INTEGER NOT NULL,
            answer_due INTEGER
        );
        CREATE INDEX IF NOT EXISTS support_tickets_of_account ON support_tickets (account_id);
        CREATE TABLE IF NOT EXISTS support_messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            ticket_id INTEGER NOT NULL REFERENCES support_tickets (id),
            type TEXT NOT NULL,
            time INTEGER NOT NULL,
            text TEXT NOT NULL,
            estimate INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX IF NOT EXISTS support_messages_of_ticket ON support_messages (ticket_id);
        """;

    /// <summary>
    /// With no naming policy, the member names of the anonymous objects below go out exactly as
    /// written; renaming one changes the JSON that the client gets.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = null };

    private readonly AccountStore _store = store.WithTables(Schema);

    public WebAnswer? Answer(WebQuestion question)
    {
        // Another method or an unknown path gives null before the query is read or the store is
        // touched.
        if (question.Method != "GET" || Page(question.Address.AbsolutePath) is not { } page)
            return null;

        var query = HttpUtility.ParseQueryString(question.Address.Query);
        object answer;
        try
        {
            // The order matters. Nothing is delivered before the key is checked, and delivery
            // precedes the page so that the page sees answers just come due, and so that Write
            // cannot push back an answer whose time has already passed.
            var account = Identify(query);
            DeliverAnswers(account);
            answer = page(account, query);
        }
        catch (SupportError error)
        {
            // Refusals also go out with status 200; the client tells them apart by the error
            // member. Other exceptions pass through to the caller.
            answer = new { error = error.Key };
        }
        return WebAnswer.Json(200, answer, Json);
    }

    private Func<Account, NameValueCollection, object>? Page(string path) =>
        path switch
        {
            "/setMessageList.php" => Ask,
            "/setMessage.php" => Write,
            "/getMessage.php" => (account, query) => Conversation(account, query),
            "/getMessageList.php" => (account, _) => Tickets(account),
            "/readTicket.php" => MarkRead,
            "/estimateMessage.php" => Estimate,
            "/unReadTiketCount.php" => (account, _) => UnreadCount(account),
            _ => null,
        };

    /// <summary>The player named by the query, if the query carries that player's support key.</summary>
    private Account Identify(NameValueCollection query)
    {
        var id = Number(query, "viewer_id");
        // The user_id may be absent, but if present it must match as text, so "07" does not match
        // "7". A repeated user_id is joined with commas and fails too.
        if (query["user_id"] is { } userId && userId != query["viewer_id"])
            throw new SupportError("support_error_identity");
        if (_store.Find(id) is not { } account)
            throw new SupportError("support_error_identity");

        // Hashing brings both keys to 32 bytes, so the fixed-time comparison runs over equal
        // lengths; given unequal lengths it would return early. A wrong key and an unknown player
        // get the same error.
        var key = Single(query, "server_key") ?? "";
        var isKnown = CryptographicOperations.FixedTimeEquals(
            SHA256.HashData(Encoding.UTF8.GetBytes(key)),
            SHA256.HashData(Encoding.UTF8.GetBytes(account.SupportKey))
        );
        return isKnown ? account : throw new SupportError("support_error_identity");
    }

    private object Ask(Account account, NameValueCollection query)
    {
        // All three parameters are read before the transaction, so a bad one throws before
        // anything is written.
        var type = Number(query, "type_id");
        var title = Text(query, "title", MaxTitleLength);
        var message = Text(query, "message", MaxMessageLength);
        _store.Atomically(() =>
        {
            var ticket = Convert.ToInt64(
                _store.Scalar(
                    """
                    INSERT INTO support_tickets (account_id, type, title, state, created, answer_due)
                    VALUES ($1, $2, $3, $4, $5, $6) RETURNING id
                    """,
                    account.Id,
                    type,
                    title,
                    Scheduled,
                    Seconds(context.Now),
                    Seconds(context.Now + AnswerDelay)
                )
            );
            AddMessage(ticket, PlayerMessage, message, context.Now);
        });
        return new { setMessageList = new { status = 1 } };
    }

    private object Write(Account account, NameValueCollection query)
    {
        var ticket = TicketOf(account, query);
        var message = Text(query, "message", MaxMessageLength);
        // Moves the due time instead of adding a second one. A question asked at second 0 and
        // extended at second 40 gets a single answer, due at second 100. A ticket already answered
        // or read becomes scheduled again and will get another answer.
        _store.Atomically(() =>
        {
            AddMessage(ticket, PlayerMessage, message, context.Now);
            _store.Scalar(
                "UPDATE support_tickets SET state = $1, answer_due = $2 WHERE id = $3",
                Scheduled,
                Seconds(context.Now + AnswerDelay),
                ticket
            );
        });
        return new { setMessage = new { status = 1 } };
    }

    private object Conversation(Account account, NameValueCollection query)
    {
        var ticket = TicketOf(account, query);
        // The projection is deferred and runs after this method has returned, beyond the try block
        // in Answer, so a SupportError thrown inside it would not be caught there.
        var messages = _store
            .Rows(
                "SELECT id, type, time, text, estimate FROM support_messages WHERE ticket_id = $1 ORDER BY id",
                ticket
            )
            .Select(row => new
            {
                id = Convert.ToInt32(row[0]),
                from = (string)row[1] == PlayerMessage ? account.Profile.Name : "Brackwynd",
                time = Convert.ToInt32(row[2]),
                // The desk's answer is read in the language that the player has now, not in the one of its day.
                message = (string)row[1] == DeskAnswer ? AutoAnswer(account) : (string)row[3],
                type = (string)row[1],
                estimate = Convert.ToInt32(row[4]),
            });
        return new { status = 1, messages };
    }

    /// <summary>The newest first.</summary>
    private object Tickets(Account account)
    {
        // The LEFT JOIN keeps a ticket without messages, and COUNT(m.id) then gives 0. The count
        // covers the player's messages and the desk's alike.
        var messageList = _store
            .Rows(
                """
                SELECT t.id, t.title, t.state, t.type, t.created, COUNT(m.id)
                FROM support_tickets t LEFT JOIN support_messages m ON m.ticket_id = t.id
                WHERE t.account_id = $1 GROUP BY t.id ORDER BY t.id DESC
                """,
                account.Id
            )
            .Select(row => new
            {
                id = Convert.ToInt32(row[0]),
                title = (string)row[1],
                state = (string)row[2],
                type = Convert.ToString(row[3], CultureInfo.InvariantCulture),
                count = Convert.ToInt32(row[5]),
                viewer_id = account.Id.ToString(CultureInfo.InvariantCulture),
                createTime = Convert.ToInt32(row[4]),
                firstName = account.Profile.Name,
                lastName = "",
                social_id = 0,
                stars = 0,
            });
        return new { status = 1, messageList };
    }

    private object MarkRead(Account account, NameValueCollection query)
    {
        var ticket = TicketOf(account, query);
        // The condition on the old state keeps a scheduled ticket scheduled, so its coming answer
        // will still count as unread. The reply is status 1 whether or not a row changed.
        _store.Scalar("UPDATE support_tickets SET state = $1 WHERE id = $2 AND state = $3", Read, ticket, Answered);
        return new { readTicket = new { status = 1 } };
    }

    /// <summary>The player rates one of the desk's answers.</summary>
    private object Estimate(Account account, NameValueCollection query)
    {
        var message = Number(query, "id");
        // Out-of-range ratings are pulled in, not refused: 9 becomes 5 and -3 becomes 0. Zero is
        // also the column's default, so it reads the same as no rating.
        var estimate = Math.Clamp(Number(query, "estimate"), 0, 5);
        var changed = _store.Scalar(
            """
            UPDATE support_messages SET estimate = $1
            WHERE id = $2 AND type = $3
            AND ticket_id IN (SELECT id FROM support_tickets WHERE account_id = $4) RETURNING id
            """,
            estimate,
            message,
            DeskAnswer,
            account.Id
        );
        // RETURNING gives null when no row matched: the message does not exist, was written by the
        // player, or belongs to another account's ticket.
        return changed is null
            ? throw new SupportError("support_error_not_found")
            : new { estimateMessage = new { status = 1 } };
    }

    private object UnreadCount(Account account)
    {
        var count = Convert.ToInt32(
            _store.Scalar(
                "SELECT COUNT(*) FROM support_tickets WHERE account_id = $1 AND state = $2",
                account.Id,
                Answered
            )
        );
        return new { unReadTiketCount = new { status = 1, count } };
    }

    /// <summary>Answers every question of the player whose time has come, at the time it came.</summary>
    private void DeliverAnswers(Account account)
    {
        // A null answer_due never satisfies the comparison, so tickets with nothing pending drop
        // out here.
        var due = _store.Rows(
            "SELECT id, answer_due FROM support_tickets WHERE account_id = $1 AND answer_due <= $2",
            account.Id,
            Seconds(context.Now)
        );
        if (due.Count == 0)
            return;

        var answer = AutoAnswer(account);
        _store.Atomically(() =>
        {
            foreach (var row in due)
            {
                var at = DateTime.UnixEpoch.AddSeconds(Convert.ToInt64(row[1]));
                AddMessage(Convert.ToInt64(row[0]), DeskAnswer, answer, at);
                // Clearing answer_due is what stops the next request from delivering the same
                // answer again.
                _store.Scalar(
                    "UPDATE support_tickets SET state = $1, answer_due = NULL WHERE id = $2",
                    Answered,
                    row[0]
                );
            }
        });
    }

    /// <summary>The desk's answer in the player's language, or in English when the player's has none.</summary>
    private string AutoAnswer(Account account)
    {
        var texts = context.Configuration.Texts;
        var language =
            account.Profile.Settings.Language is { } chosen && texts.Languages.Contains(chosen)
                ? chosen
                : LanguagePacks.English;
        // Falls back to English when the chosen language lacks this text, and to an empty string
        // last, because the text column refuses null.
        return texts.TextsOf(language).GetValueOrDefault("support_auto_answer")
            ?? texts.TextsOf(LanguagePacks.English).GetValueOrDefault("support_auto_answer")
            ?? "";
    }

    private void AddMessage(long ticket, string type, string text, DateTime time) =>
        _store.Scalar(
            "INSERT INTO support_messages (ticket_id, type, time, text) VALUES ($1, $2, $3, $4)",
            ticket,
            type,
            Seconds(time),
            text
        );

    /// <summary>The ticket named by the query's "id", if it is the player's own.</summary>
    private long TicketOf(Account account, NameValueCollection query) =>
        _store.Scalar(
            "SELECT id FROM support_tickets WHERE id = $1 AND account_id = $2",
            Number(query, "id"),
            account.Id
        )
            is { } id
            ? Convert.ToInt64(id)
            : throw new SupportError("support_error_not_found");

    /// <summary>
    /// The time must be UTC or of unspecified kind; a local time with another offset makes the
    /// constructor throw. Fractions of a second are dropped.
    /// </summary>
    private static long Seconds(DateTime time) => new DateTimeOffset(time, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// Accepts digits with an optional sign in front. Blanks, separators, a missing or repeated
    /// parameter and values beyond the range of int all end in the request error.
    /// </summary>
    private static int Number(NameValueCollection query, string name) =>
        int.TryParse(Single(query, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new SupportError("support_error_request");

    /// <summary>A text that holds something besides blanks, and is no longer than the limit.</summary>
    private static string Text(NameValueCollection query, string name, int limit) =>
        Single(query, name) is { } text && !string.IsNullOrWhiteSpace(text) && text.Length <= limit
            ? text
            : throw new SupportError("support_error_request");

    /// <summary>A parameter given once; one given twice is not trusted to mean either.</summary>
    private static string? Single(NameValueCollection query, string name) =>
        query.GetValues(name) is [var value] ? value : null;

    /// <summary>Answers the page with an error whose key is a text the client shows.</summary>
    private sealed class SupportError(string key) : Exception(key)
    {
        public string Key { get; } = key;
    }
}
