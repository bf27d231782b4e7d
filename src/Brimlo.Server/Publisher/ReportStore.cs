using Brimlo.Server.Storage;
using Dapper;

namespace Brimlo.Server.Publisher;

/// <summary>Keeps the latest reports of each kind.</summary>
sealed class ReportStore(Database database, ServerSettings settings)
{
    public Task Add(ReportKind kind, params IReadOnlyList<Report> reports) => database.Write(db =>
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
            new { kind, lastDropped = last + reports.Count - settings.ReportsKept });
    });

    public List<Report> List(ReportKind kind) => database.Read(db => db.Query<Report>(
        "SELECT installation, type, app_version AS appVersion, json FROM reports WHERE kind = @kind ORDER BY number",
        new { kind }).AsList());
}
