using System.Data.Common;
using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Server.Chat;
using Brimlo.Server.Hosting;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using static Brimlo.Server.Functions.SharedDataFunctions;
using static Brimlo.Server.Functions.StatisticFunctions;
using static Brimlo.Server.Functions.TeamFunctions;

namespace Brimlo.Server.Functions;

/// <summary>Runs the named server-side functions, each in one transaction.</summary>
sealed class FunctionEndpoints(Database database, ChatRooms chat, ILogger<FunctionEndpoints> log) : IEndpoints
{
    static readonly Dictionary<string, Function> Functions = new()
    {
        [FunctionNames.GetLocalGroupContent] = Query<object>(GetLocalGroupContent),
        [FunctionNames.GetGroupContent] = Query<GetGroupContentArgs>(GetGroupContent),
        [FunctionNames.GetGroupByName] = Query<GetGroupByNameArgs>(GetGroupByName),
        [FunctionNames.ListLocalGroupApplications] = Query<ListLocalGroupApplicationsArgs>(ListLocalGroupApplications),
        [FunctionNames.CreateGroup] = Prepared<CreateGroupArgs>(CreateGroup),
        [FunctionNames.RenameGroup] = Prepared<RenameGroupArgs>(RenameGroup),
        [FunctionNames.AddMember] = Change<AddMemberArgs>(AddMember),
        [FunctionNames.RemoveMember] = Change<RemoveMemberArgs>(RemoveMember),
        [FunctionNames.SetCustomSharedGroupData] = Prepared<SetCustomSharedGroupDataArgs>(SetCustomSharedGroupData),
        [FunctionNames.DeleteGroup] = Command<DeleteGroupArgs>(DeleteGroup),
        [FunctionNames.InitializeDummy] = Command<InitializeDummyArgs>(InitializeDummy),
        [FunctionNames.UpdatePlayerStatistics] =
            Command<UpdatePlayerStatisticsArgs>(UpdatePlayerStatistics, CheckStatistics),
        [FunctionNames.UpdatePlayerValueInSharedGroupData] =
            Command<UpdateSharedGroupDataArgs>(UpdatePlayerValueInSharedGroupData),
    };

    // A full team's life demands, each answered by every other member, all named at their longest, take 380 KB.
    public const int MaxCallBytes = 512 * 1024;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost(BackendRoutes.Function, Answer).TakesAtMost(MaxCallBytes);

    async Task Answer(HttpContext context)
    {
        var request = await context.Read<FunctionRequest>();
        var function = Functions.GetValueOrDefault(request.Name) ?? throw Refusal.NotFound("There is no such function");
        if (request.Arguments.ValueKind != JsonValueKind.Object)
            throw Refusal.Malformed("A function's arguments must be a JSON object");

        // Read before the call waits for its turn, so that arguments which are refused anyway hold up no one.
        var run = function.Read(request.Arguments);
        try
        {
            var (call, result) = function.Writes ? await database.Write(Run) : database.Read(Run);
            if (call.ShrunkTeam is { } team) await chat.DismissFormerMembers(team);
            await context.Reply(new FunctionReply(
                result is null ? null : JsonSerializer.SerializeToElement(result, WireJson.Options), null));
        }
        catch (DbException e)
        {
            log.LogError(e, "{Function} failed", request.Name);
            await context.Reply(
                new FunctionReply(null, new($"at {request.Name}", ["The server could not use its database"])));
        }

        (Call, object?) Run(DbConnection db)
        {
            var call = Gate.Admit(new Tables(db), context);
            return (call, run(call));
        }
    }

    /// <param name="check">Judges what the arguments alone tell, before the call waits for its turn.</param>
    static Function Query<T>(Func<Call, T, object?> run, Action<T>? check = null) => new(false, json =>
    {
        var args = json.Read<T>();
        check?.Invoke(args);
        return call => run(call, args);
    });

    static Function Change<T>(Func<Call, T, object?> run, Action<T>? check = null) =>
        Query(run, check) with { Writes = true };

    static Function Command<T>(Action<Call, T> run, Action<T>? check = null) => Change<T>(
        (call, args) =>
        {
            run(call, args);
            return null;
        },
        check);

    /// <param name="prepare">Reads and judges the arguments before the call waits for its turn, and gives the write.</param>
    static Function Prepared<T>(Func<T, Func<Call, object?>> prepare) => new(true, json => prepare(json.Read<T>()));

    /// <param name="Read">Reads the arguments, and gives what runs the function on them.</param>
    sealed record Function(bool Writes, Func<JsonElement, Func<Call, object?>> Read);
}
