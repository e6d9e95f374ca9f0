using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Security;

namespace Tumelin.LocalBackend.Storage;

/// <summary>
/// The one SQLite connection. Statements run inside <see cref="Transact{T}"/>, and every value
/// interpolated into one is sent as a parameter, never as SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "backend.db";
    private const int SecondsToWaitForLock = 5;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    // A pooled connection would keep the file open after disposal.
    private Database(string path) =>
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = SecondsToWaitForLock }.ToString());

    /// <exception cref="DamagedDatabaseException">Any part of the file is damaged.</exception>
    public static Database Open(string folder)
    {
        var database = new Database(Path.Combine(folder, FileName));
        try
        {
            database.connection.Open();

            // The log files that SQLite makes from here on take the database's permissions.
            Array.ForEach(Directory.GetFiles(folder, FileName + "*"), OwnerOnly.Restrict);
            if (!database.IsSound())
            {
                throw new DamagedDatabaseException(folder);
            }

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

    /// <summary>A damaged page that only a later request reads would look like a network failure at every launch.</summary>
    private bool IsSound()
    {
        try
        {
            return Query($"PRAGMA integrity_check(1)", row => row.GetString(0)) is ["ok"];
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            return false;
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
