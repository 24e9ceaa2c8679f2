using System.Globalization;
using Backgammon.Server.Core;
using Microsoft.Data.Sqlite;

namespace Backgammon.Server.Storage;

/// <summary>The server's SQLite database. The holes of an interpolated statement become parameters, never SQL text.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "backgammon.db";

    private readonly SqliteConnection _connection;

    public Database(ServerOptions options)
    {
        var source = options.DataFolder is { } folder ? Path.Combine(Directory.CreateDirectory(folder).FullName, FileName) : ":memory:";
        _connection = new(new SqliteConnectionStringBuilder { DataSource = source, ForeignKeys = true, Pooling = false }.ToString());
        _connection.Open();
        Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Run("CREATE TABLE IF NOT EXISTS schema_versions (feature TEXT PRIMARY KEY, version INTEGER NOT NULL)");
    }

    /// <summary>Runs those steps of a feature's schema that this database hasn't seen. Change a schema only by adding a step.</summary>
    public void Migrate(string feature, params string[] steps) => Transaction(() =>
    {
        var done = Scalar($"SELECT version FROM schema_versions WHERE feature = {feature}");
        foreach (var step in steps.Skip((int)done))
            Run(step);
        Execute($"INSERT OR REPLACE INTO schema_versions VALUES ({feature}, {Math.Max(done, steps.Length)})");
    });

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The number in the first column of the first row, 0 if there is none.</summary>
    public long Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar() as long? ?? 0;
    }

    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    /// <summary>Keeps all of the work's changes, or none if it throws. Transactions nest.</summary>
    public void Transaction(Action work) => TryTransaction(() =>
    {
        work();
        return true;
    });

    /// <summary>Like <see cref="Transaction"/>, but returning false also takes the changes back.</summary>
    public bool TryTransaction(Func<bool> work)
    {
        Run("SAVEPOINT work");
        var keep = false;
        try
        {
            return keep = work();
        }
        finally
        {
            Run(keep ? "RELEASE work" : "ROLLBACK TO work; RELEASE work");
        }
    }

    public void Dispose() => _connection.Dispose();

    private void Run(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
