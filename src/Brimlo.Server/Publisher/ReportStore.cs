using Brimlo.Server.Storage;
using Dapper;

namespace Brimlo.Server.Publisher;

/// <summary>Keeps the latest reports of each kind.</summary>
sealed class ReportStore(Database database, ServerSettings settings)
{
    /// <summary>
    /// The most reports stored in one turn of the one writer. A megabyte of the smallest events is 25,000 rows, which
    /// in one turn held every other change, a login too, for a third of a second; in turns of this many, the others'
    /// changes go in between.
    /// </summary>
    public const int MostInOneTurn = 200;

    /// <summary>Stores the reports in order, in as many turns as they need.</summary>
    public async Task Add(ReportKind kind, params IReadOnlyList<Report> reports)
    {
        foreach (var turn in reports.Chunk(MostInOneTurn)) await AddInOneTurn(kind, turn);
    }

    Task AddInOneTurn(ReportKind kind, Report[] reports) => database.Write(db =>
    {
        var last = db.ExecuteScalar<long>("SELECT max(number) FROM reports WHERE kind = @kind", new { kind });
        db.Execute(
            """
            INSERT INTO reports (kind, number, installation, type, app_version, json)
            VALUES (@kind, @number, @Installation, @Type, @AppVersion, @Json)
            """,
            reports.Select((r, i) =>
                new { kind, number = last + i + 1, r.Installation, r.Type, r.AppVersion, r.Json }));
        db.Execute(
            "DELETE FROM reports WHERE kind = @kind AND number <= @lastDropped",
            new { kind, lastDropped = last + reports.Length - settings.ReportsKept });
    });

    public List<Report> List(ReportKind kind) => database.Read(db => db.Query<Report>(
        "SELECT installation, type, app_version AS appVersion, json FROM reports WHERE kind = @kind ORDER BY number",
        new { kind }).AsList());
}
