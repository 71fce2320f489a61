/*
 * Runs the backend on a real SQLite file to check that a write refused for lack of space is
 * reported as Unavailable with IsOutOfRoom set, while a missing table gives the same code without
 * it. CappedDatabase passes its work to a SqliteDatabase and adds a page limit to connections as
 * they open. The account must exist before PageLimit is set, because creating it needs room to
 * write.
 */
using System.Data;
using System.Data.Common;
using Dapper;

namespace OrchardKeep.Server.Tests;

public sealed class FullDiskTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-full-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("a full disk", true)]
    [InlineData("a lost table", false)]
    public async Task A_write_refused_for_want_of_room_is_told_apart_from_other_faults_of_the_database(
        string fault, bool isOutOfRoom)
    {
        using var database = new CappedDatabase(Path.Combine(folder.FullName, "backend.db"));
        database.Prepare();
        var service = new BackendService(database, new BackendOptions(new OutboxMailer(folder.FullName)));
        var session = (await service.Send(new LoginWithDevice("a device of its own", CreateAccount: true))).Session;
        if (fault == "a lost table")
            await database.Execute("DROP TABLE player_data");
        // SQLite does not cut a file below its present size: a limit of 1 becomes the current page
        // count, so existing pages stay usable and none can be added.
        database.PageLimit = 1;

        var write = service.Send(new SetPlayerData(new() { ["UserData"] = new string('x', 20_000) }, IsPublic: false), session);
        var refusal = await Assert.ThrowsAsync<BackendException>(() => write);

        Assert.Equal((ErrorCode.Unavailable, isOutOfRoom), (refusal.Code, refusal.IsOutOfRoom));
    }

    /// <summary>SQLite on a disk that holds no more than the pages that the file already has.</summary>
    sealed class CappedDatabase(string path) : Database
    {
        readonly SqliteDatabase inner = new(path);

        public int? PageLimit { get; set; }

        public override DbConnection CreateConnection()
        {
            var connection = inner.CreateConnection();
            // SQLite keeps max_page_count per connection and not in the file, so it is set again
            // at each opening. PageLimit is read at that moment, which lets the test impose it
            // midway.
            connection.StateChange += (_, change) =>
            {
                if (change.CurrentState == ConnectionState.Open && PageLimit is { } limit)
                    connection.Execute($"PRAGMA max_page_count = {limit}");
            };
            return connection;
        }

        public override void Prepare() => inner.Prepare();

        public override bool IsDuplicate(DbException exception) => inner.IsDuplicate(exception);

        public override bool IsFull(DbException exception) => inner.IsFull(exception);

        protected override void Close() => inner.Dispose();
    }
}
