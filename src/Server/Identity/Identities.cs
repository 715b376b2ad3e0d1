using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Yorbline.Server.Data;

namespace Yorbline.Server.Identity;

/// <summary>
/// Players, the devices bound to them, their recovery codes and their login cookies. A player id alone never
/// signs in: the device key sent with the login must be bound to that id.
/// </summary>
internal sealed partial class Identities(GameDatabase database, ServerSecret secret, ServerSettings settings, TimeProvider clock, ILogger<Identities> log)
{
    /// <summary>Prefix of the "extra_data" of a developer tool that signs in as another player.</summary>
    public const string OperatorPrefix = "operator:";

    /// <summary>Letters of generated recovery codes: lower case and digits without look-alikes.</summary>
    public const string CodeAlphabet = "abcdefghijkmnpqrstuvwxyz23456789";

    /// <summary>Length of a generated recovery code (80 bits).</summary>
    public const int CodeLength = 16;

    private const string TokenAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int TokenLength = 43;
    private const string IdFirstDigits = "123456789";
    private const string IdDigits = "0123456789";
    private const int IdLength = 12;
    private const int MinDeviceKeyLength = 16;
    private const int MaxDeviceKeyLength = 256;
    private const int MinCodeLength = 8;
    private const int MaxCodeLength = 64;

    private readonly GuessLimiter guesses = new(clock, settings.GuessLimit, TimeSpan.FromMinutes(settings.GuessWindowMinutes));

    /// <summary>Signs a device in, or binds a new player to it when the id is not one of this device's.</summary>
    public LoginOutcome Login(string playerId, string extraData, string address)
    {
        if (extraData.StartsWith(OperatorPrefix, StringComparison.Ordinal))
        {
            return OperatorLogin(playerId, extraData[OperatorPrefix.Length..], address);
        }

        if (!IsDeviceKey(extraData))
        {
            return new LoginOutcome.Refused("device_key_required");
        }

        var deviceHash = secret.Hash(extraData);
        using var connection = database.Open();
        using var transaction = database.BeginWrite(connection);
        var bound = playerId.Length > 0 && connection.Scalar(
            "SELECT 1 FROM devices WHERE key_hash = $key AND player_id = $id",
            ("$key", deviceHash), ("$id", playerId)) is not null;
        if (!bound)
        {
            var id = CreatePlayer(connection, CreateCode());
            connection.Run("INSERT INTO devices (key_hash, player_id) VALUES ($key, $id)", ("$key", deviceHash), ("$id", id));
            transaction.Commit();
            return new LoginOutcome.Generated(id);
        }

        var accepted = StartSession(connection, playerId, deviceHash);
        transaction.Commit();
        return accepted;
    }

    /// <summary>The session of a "Cookie" header, or null when it carries no live login cookie.</summary>
    public Session? Resolve(string? cookieHeader)
    {
        var token = LoginCookie.Read(cookieHeader);
        if (token is null || token.Length != TokenLength)
        {
            return null;
        }

        using var connection = database.Open();
        using var command = connection.Command(
            "SELECT player_id, device_hash FROM sessions WHERE token_hash = $hash AND expires > $now",
            ("$hash", secret.Hash(token)), ("$now", clock.GetUtcNow().ToUnixTimeSeconds()));
        using var reader = command.ExecuteReader();
        return reader.Read()
            ? new Session(reader.GetString(0), reader.IsDBNull(1) ? null : (byte[])reader[1])
            : null;
    }

    /// <summary>Stores the player's country code.</summary>
    public void ChangeCountry(Session session, string country)
    {
        using var connection = database.Open();
        using var write = database.BeginWrite(connection);
        connection.Run("UPDATE players SET country = $country WHERE id = $id", ("$country", country), ("$id", session.PlayerId));
        write.Commit();
    }

    /// <summary>The country code of a player, or null when none was set.</summary>
    public string? CountryOf(string playerId)
    {
        using var connection = database.Open();
        return connection.Scalar("SELECT country FROM players WHERE id = $id", ("$id", playerId)) as string;
    }

    /// <summary>
    /// Makes a code of the player's choosing (an older save code) their recovery code. Returns null on success,
    /// else the reason of the refusal.
    /// </summary>
    public string? ChangeCode(Session session, string code, string address)
    {
        var normal = NormaliseCode(code);
        if (guesses.IsBlocked(address, session.PlayerId))
        {
            return "too_many_attempts";
        }

        if (normal is null)
        {
            return "bad_recovery_code";
        }

        var hash = secret.Hash(normal);
        using var connection = database.Open();
        using var transaction = database.BeginWrite(connection);
        var holder = connection.Scalar("SELECT id FROM players WHERE code_hash = $hash", ("$hash", hash)) as string;
        if (holder is not null && holder != session.PlayerId)
        {
            // Telling a taken code from a free one reveals that it exists: that counts as a guess.
            guesses.Fail(address, session.PlayerId);
            return "recovery_code_taken";
        }

        connection.Run(
            "UPDATE players SET code_hash = $hash, code_sealed = $sealed WHERE id = $id",
            ("$hash", hash), ("$sealed", secret.Seal(normal)), ("$id", session.PlayerId));
        transaction.Commit();
        return null;
    }

    /// <summary>
    /// Finds the player of a recovery code and binds the session's device to them, so that the device can sign in
    /// as that player afterwards. Counts a miss as a failed guess.
    /// </summary>
    public (string? PlayerId, string? Refusal) ApplyCode(Session session, string code, string address)
    {
        if (guesses.IsBlocked(address, session.PlayerId))
        {
            return (null, "too_many_attempts");
        }

        var normal = NormaliseCode(code);
        using var connection = database.Open();
        using var transaction = database.BeginWrite(connection);
        var owner = normal is null
            ? null
            : connection.Scalar("SELECT id FROM players WHERE code_hash = $hash", ("$hash", secret.Hash(normal))) as string;
        if (owner is null)
        {
            guesses.Fail(address, session.PlayerId);
            return (null, "unknown_recovery_code");
        }

        if (session.DeviceHash is { } device)
        {
            connection.Run(
                "INSERT OR IGNORE INTO devices (key_hash, player_id) VALUES ($key, $id)",
                ("$key", device), ("$id", owner));
        }

        transaction.Commit();
        return (owner, null);
    }

    /// <summary>Drops login cookies that have run out.</summary>
    public void DropExpiredSessions()
    {
        using var connection = database.Open();
        using var write = database.BeginWrite(connection);
        connection.Run("DELETE FROM sessions WHERE expires <= $now", ("$now", clock.GetUtcNow().ToUnixTimeSeconds()));
        write.Commit();
    }

    private LoginOutcome OperatorLogin(string playerId, string key, string address)
    {
        if (string.IsNullOrEmpty(settings.OperatorKey))
        {
            return new LoginOutcome.Refused("operator_disabled");
        }

        if (guesses.IsBlocked(address))
        {
            return new LoginOutcome.Refused("too_many_attempts");
        }

        var expected = SHA256.HashData(Encoding.UTF8.GetBytes(settings.OperatorKey));
        var given = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        if (!CryptographicOperations.FixedTimeEquals(expected, given))
        {
            guesses.Fail(address);
            LogOperatorRefused(log);
            return new LoginOutcome.Refused("operator_key_wrong");
        }

        using var connection = database.Open();
        using var transaction = database.BeginWrite(connection);
        if (connection.Scalar("SELECT 1 FROM players WHERE id = $id", ("$id", playerId)) is null)
        {
            return new LoginOutcome.Refused("unknown_player");
        }

        var accepted = StartSession(connection, playerId, null);
        transaction.Commit();
        LogOperatorAccepted(log);
        return accepted;
    }

    private LoginOutcome.Accepted StartSession(SqliteConnection connection, string playerId, byte[]? deviceHash)
    {
        var token = ServerSecret.RandomText(TokenAlphabet, TokenLength);
        var expires = clock.GetUtcNow().AddDays(settings.SessionDays).ToUnixTimeSeconds();
        if (deviceHash is not null)
        {
            // One live cookie per device and player: signing in again replaces the old one.
            connection.Run(
                "DELETE FROM sessions WHERE device_hash = $device AND player_id = $id",
                ("$device", deviceHash), ("$id", playerId));
        }

        connection.Run(
            "INSERT INTO sessions (token_hash, player_id, device_hash, expires) VALUES ($hash, $id, $device, $expires)",
            ("$hash", secret.Hash(token)), ("$id", playerId), ("$device", deviceHash), ("$expires", expires));
        using var command = connection.Command("SELECT code_sealed, country FROM players WHERE id = $id", ("$id", playerId));
        using var reader = command.ExecuteReader();
        reader.Read();
        var code = secret.Open((byte[])reader[0]);
        var country = reader.IsDBNull(1) ? null : reader.GetString(1);
        return new LoginOutcome.Accepted(token, code, country);
    }

    private string CreatePlayer(SqliteConnection connection, string code)
    {
        while (true)
        {
            var id = ServerSecret.RandomText(IdFirstDigits, 1) + ServerSecret.RandomText(IdDigits, IdLength - 1);
            var inserted = connection.Run(
                "INSERT OR IGNORE INTO players (id, code_hash, code_sealed, created) VALUES ($id, $hash, $sealed, $now)",
                ("$id", id), ("$hash", secret.Hash(code)), ("$sealed", secret.Seal(code)), ("$now", clock.GetUtcNow().ToUnixTimeSeconds()));
            if (inserted == 1)
            {
                return id;
            }
        }
    }

    private static string CreateCode() => ServerSecret.RandomText(CodeAlphabet, CodeLength);

    private static bool IsDeviceKey(string key) =>
        key.Length is >= MinDeviceKeyLength and <= MaxDeviceKeyLength && key.All(c => c is > ' ' and <= '~');

    /// <summary>A code in its stored form (lower case), or null when it cannot be a recovery code.</summary>
    private static string? NormaliseCode(string code)
    {
        var lower = code.Trim().ToLowerInvariant();
        return lower.Length is >= MinCodeLength and <= MaxCodeLength && lower.All(char.IsAsciiLetterOrDigit) ? lower : null;
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "An operator sign-in was refused: wrong key.")]
    private static partial void LogOperatorRefused(ILogger logger);

    [LoggerMessage(Level = LogLevel.Information, Message = "An operator signed in as a player.")]
    private static partial void LogOperatorAccepted(ILogger logger);
}
