using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using LocalServer.Web;

namespace LocalServer.Binding;

/// <summary>
/// The sign-in services of the platforms, played by this server: a name signs in to a platform account, which the same
/// name finds again from any data folder. A sign-in gives a token that later proves it; only the token's hash is kept.
/// </summary>
internal sealed class SignIns(ServerContext context, AccountStore store) : IWebPages
{
    public const string SignInPath = "/signin";

    /// <summary>Long enough to link, or to confirm a replacement, after signing in.</summary>
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    private const int MaxNameLength = 32;
    private const int TokenSize = 32;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS platform_tokens (
            token_hash BLOB PRIMARY KEY,
            platform INTEGER NOT NULL,
            user_id TEXT NOT NULL,
            expires INTEGER NOT NULL
        );
        """;

    private static readonly Platform[] Platforms = [Platform.Facebook, Platform.Android, Platform.IOS];

    private readonly AccountStore _store = store.WithTables(Schema);

    /// <summary>
    /// A POST of <c>{"platform": 5, "name": "Ann"}</c> answers <c>{"id": "ann", "name": "Ann", "token": "…"}</c>. Names
    /// differ in their letters, digits and signs, not in case or in the blanks around them.
    /// </summary>
    public WebAnswer? Answer(WebQuestion question)
    {
        if (question.Address.AbsolutePath != SignInPath)
            return null;
        if (question.Method != "POST")
            return WebAnswer.MethodNotAllowed();
        if (Read(question.Body) is not var (platform, name))
            return WebAnswer.Json(400, new { error = "invalid_request" });

        var user = name.ToLowerInvariant();
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenSize));
        _store.Scalar("DELETE FROM platform_tokens WHERE expires <= $1", Seconds(context.Now));
        _store.Scalar(
            "INSERT INTO platform_tokens (token_hash, platform, user_id, expires) VALUES ($1, $2, $3, $4)",
            Hash(token),
            (int)platform,
            user,
            Seconds(context.Now + TokenLifetime)
        );
        return WebAnswer.Json(
            200,
            new
            {
                id = user,
                name,
                token,
            }
        );
    }

    /// <summary>The platform account that the token was given for, or null for a token that is unknown or old.</summary>
    public string? Check(Platform platform, string? token) =>
        string.IsNullOrEmpty(token)
            ? null
            : _store.Scalar(
                "SELECT user_id FROM platform_tokens WHERE token_hash = $1 AND platform = $2 AND expires > $3",
                Hash(token),
                (int)platform,
                Seconds(context.Now)
            ) as string;

    private static (Platform, string)? Read(byte[] body) =>
        JsonObjects.Read<(Platform, string)>(
            body,
            root =>
            {
                if (
                    !root.TryGetProperty("platform", out var platform)
                    || !platform.TryGetInt32(out var code)
                    || !Platforms.Contains((Platform)code)
                    || !root.TryGetProperty("name", out var nameElement)
                    || nameElement.ValueKind != JsonValueKind.String
                )
                    return null;

                var name = nameElement.GetString()!.Trim();
                return
                    name.Length is > 0 and <= MaxNameLength
                    && name.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.')
                    ? ((Platform)code, name)
                    : null;
            }
        );

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static long Seconds(DateTime time) => new DateTimeOffset(time, TimeSpan.Zero).ToUnixTimeSeconds();
}
