using System.Security.Cryptography;
using System.Text;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Entry;

/// <summary>Each account's password and owning device. Either one opens the account, so both are stored only as hashes.</summary>
public sealed class Credentials
{
    // A player copies the password by hand as his recovery code, so look-alike characters are left out.
    private const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    private const int PasswordLength = 12;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    private readonly Accounts _accounts;
    private readonly Database _database;
    private readonly ServerOptions _options;

    public Credentials(Accounts accounts, Database database, ServerOptions options)
    {
        (_accounts, _database, _options) = (accounts, database, options);
        database.Migrate("credentials", """
            CREATE TABLE credentials (
                account INTEGER PRIMARY KEY REFERENCES accounts,
                device TEXT NOT NULL, salt TEXT NOT NULL, iterations INTEGER NOT NULL, hash TEXT NOT NULL);
            CREATE INDEX credentials_by_device ON credentials (device)
            """);
    }

    /// <summary>Gives the account to a device under a new password, and returns that. It hashes on the calling thread.</summary>
    public string Issue(int playerId, string deviceId)
    {
        var secret = Hashed(NewSecret());
        Store(playerId, deviceId, secret);
        return secret.Password;
    }

    /// <summary>A new password with its salt and cost, not hashed yet.</summary>
    public Secret NewSecret() => new(
        _options.Random.GetString(Alphabet, PasswordLength), Convert.ToHexString(RandomNumberGenerator.GetBytes(SaltBytes)),
        _options.PasswordIterations);

    /// <summary>The secret with its hash. Slow, and safe on any thread.</summary>
    public static Secret Hashed(Secret secret) => secret with { Hash = Convert.ToHexString(Hash(secret.Password, secret.Salt, secret.Iterations)) };

    /// <summary>Gives the account to a device under a hashed secret.</summary>
    public void Store(int playerId, string deviceId, Secret secret) => _database.Execute(
        $"INSERT OR REPLACE INTO credentials VALUES ({playerId}, {Fingerprint(deviceId)}, {secret.Salt}, {secret.Iterations}, {secret.Hash})");

    /// <summary>What a password given for the account is to be checked against; null if the account has none.</summary>
    public Secret? Find(int playerId, string password) => _database
        .Query($"SELECT * FROM credentials WHERE account = {playerId}", row => new Secret(password, row.Text("salt"), row.Int("iterations"), row.Text("hash")))
        .SingleOrDefault();

    /// <summary>Whether the password in the secret is the one hashed in it. Slow, and safe on any thread.</summary>
    public static bool Matches(Secret secret) =>
        CryptographicOperations.FixedTimeEquals(Hash(secret.Password, secret.Salt, secret.Iterations), Convert.FromHexString(secret.Hash));

    public bool Verify(int playerId, string password) => Find(playerId, password) is { } secret && Matches(secret);

    /// <summary>The device that the account belongs to is this one. A device without an id owns none.</summary>
    public bool IsOwner(int playerId, string deviceId) => !string.IsNullOrWhiteSpace(deviceId) && _database
        .Query($"SELECT device FROM credentials WHERE account = {playerId}", row => row.Text("device"))
        .SingleOrDefault() == Fingerprint(deviceId);

    public void MoveTo(int playerId, string deviceId) =>
        _database.Execute($"UPDATE credentials SET device = {Fingerprint(deviceId)} WHERE account = {playerId}");

    /// <summary>A device's accounts, newest first. A device without an id owns none.</summary>
    public List<Account> OwnedBy(string deviceId) => string.IsNullOrWhiteSpace(deviceId) ? [] : _accounts.Query(
        $"SELECT accounts.* FROM accounts JOIN credentials ON account = id WHERE device = {Fingerprint(deviceId)} ORDER BY id DESC");

    private static byte[] Hash(string password, string salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Convert.FromHexString(salt), iterations, HashAlgorithmName.SHA256, HashBytes);

    private static string Fingerprint(string deviceId) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
}
