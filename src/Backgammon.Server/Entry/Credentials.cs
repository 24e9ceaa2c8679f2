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

    /// <summary>Gives the account to a device under a new password, and returns that.</summary>
    public string Issue(int playerId, string deviceId)
    {
        var password = _options.Random.GetString(Alphabet, PasswordLength);
        var salt = Convert.ToHexString(RandomNumberGenerator.GetBytes(SaltBytes));
        var iterations = _options.PasswordIterations;
        var hash = Convert.ToHexString(Hash(password, salt, iterations));
        _database.Execute($"INSERT OR REPLACE INTO credentials VALUES ({playerId}, {Fingerprint(deviceId)}, {salt}, {iterations}, {hash})");
        return password;
    }

    public bool Verify(int playerId, string password) => _database
        .Query($"SELECT * FROM credentials WHERE account = {playerId}", row => CryptographicOperations.FixedTimeEquals(
            Hash(password, row.Text("salt"), row.Int("iterations")), Convert.FromHexString(row.Text("hash"))))
        .SingleOrDefault();

    public void MoveTo(int playerId, string deviceId) =>
        _database.Execute($"UPDATE credentials SET device = {Fingerprint(deviceId)} WHERE account = {playerId}");

    /// <summary>A device's accounts, newest first. A device without an id owns none.</summary>
    public List<Account> OwnedBy(string deviceId) => string.IsNullOrWhiteSpace(deviceId) ? [] : _accounts.Query(
        $"SELECT accounts.* FROM accounts JOIN credentials ON account = id WHERE device = {Fingerprint(deviceId)} ORDER BY id DESC");

    private static byte[] Hash(string password, string salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Convert.FromHexString(salt), iterations, HashAlgorithmName.SHA256, HashBytes);

    private static string Fingerprint(string deviceId) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
}
