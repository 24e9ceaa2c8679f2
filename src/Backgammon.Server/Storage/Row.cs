using Microsoft.Data.Sqlite;

namespace Backgammon.Server.Storage;

/// <summary>The current row of a query, read by column name.</summary>
public readonly struct Row(SqliteDataReader reader)
{
    public int Int(string column) => reader.GetInt32(reader.GetOrdinal(column));

    public long Long(string column) => reader.GetInt64(reader.GetOrdinal(column));

    public bool Bool(string column) => reader.GetBoolean(reader.GetOrdinal(column));

    public string Text(string column) => reader.GetString(reader.GetOrdinal(column));
}
