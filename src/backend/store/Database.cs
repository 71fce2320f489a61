using System.Data.Common;
using Dapper;

namespace OrchardKeep.Backend;

/// <summary>A SQL database. Every statement of the stores runs unchanged on SQLite and on PostgreSQL.</summary>
public abstract class Database : IDisposable
{
    public abstract DbConnection CreateConnection();

    /// <summary>Creates whatever tables are missing. Several hosts may do so at once.</summary>
    /// <exception cref="NewerSchemaException">A newer version upgraded the database.</exception>
    public abstract void Prepare();

    /// <summary>Refuses a database that a newer version has upgraded since it was prepared.</summary>
    /// <exception cref="NewerSchemaException">A newer version upgraded the database.</exception>
    public async Task CheckVersion() => Schema.Check(await First<int?>(Schema.ReadVersion));

    public abstract bool IsDuplicate(DbException exception);

    /// <summary>The disk under the database had no room for the change.</summary>
    public virtual bool IsFull(DbException exception) => false;

    public void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    protected abstract void Close();

    /// <summary>Returns the number of rows changed.</summary>
    public async Task<int> Execute(string sql, object? arguments = null)
    {
        await using var connection = CreateConnection();
        return await connection.ExecuteAsync(sql, arguments);
    }

    public async Task<T?> First<T>(string sql, object? arguments = null)
    {
        await using var connection = CreateConnection();
        return await connection.QueryFirstOrDefaultAsync<T>(sql, arguments);
    }

    public async Task<List<T>> List<T>(string sql, object? arguments = null)
    {
        await using var connection = CreateConnection();
        return (await connection.QueryAsync<T>(sql, arguments)).AsList();
    }

    /// <summary>Commits when <paramref name="work"/> returns, and rolls back when it throws.</summary>
    public async Task<T> InTransaction<T>(Func<DbConnection, Task<T>> work)
    {
        await using var connection = CreateConnection();
        await connection.OpenAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await work(connection);
        await transaction.CommitAsync();
        return result;
    }
}
