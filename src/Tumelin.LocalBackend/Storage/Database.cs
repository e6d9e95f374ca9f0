using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Tumelin.LocalBackend.Content;

namespace Tumelin.LocalBackend.Storage;

/// <summary>
/// The one SQLite connection. Statements run inside <see cref="Transact{T}"/>, and every value
/// interpolated into one is sent as a parameter, never as SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "backend.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    private Database(string path) =>
        // A pooled connection would keep the file open after disposal.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    public static Database Open(string folder)
    {
        var database = new Database(Path.Combine(folder, FileName));
        try
        {
            database.connection.Open();
            using var schema = database.connection.CreateCommand();
            schema.CommandText = Encoding.UTF8.GetString(EmbeddedFiles.Read("schema.sql"));
            schema.ExecuteNonQuery();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <returns>The first column of the first row, or null without a row.</returns>
    public int? Number(FormattableString sql) => Query(sql, row => (int?)row.GetInt32(0)).FirstOrDefault();

    /// <summary>Runs an insert that ends in "RETURNING id".</summary>
    public int Insert(FormattableString sql) => Number(sql)!.Value;

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"@p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
