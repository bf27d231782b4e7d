/*
 * Sends odd texts through the calls that take a name and looks only at the HTTP status. Each
 * request is serialized with a marker in place of the name, and the marker is then swapped for the
 * raw JSON of the text. The statuses are gathered over all rounds and judged at the end, after
 * which the server restarts on whatever it has stored.
 */
using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Server.Tests.Accounts;

public sealed class StrangeNameTests : IDisposable
{
    /// <summary>
    /// The control characters keep the marker from matching anything else in a request.
    /// </summary>
    const string Text = "\u0001text\u0001";

    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task Any_text_in_any_call_that_takes_a_name_is_answered_or_refused_and_the_server_starts_again()
    {
        var founder = await _test.NewPlayer();
        var team = await founder.Found("Founders");
        var creator = await _test.NewPlayer();
        var statuses = new List<(string Call, string Text, int Status)>();

        // Each text goes to every call, and another to the calls of the founder, so that its team's name is not taken.
        foreach (var (outer, other) in StrangeText.Samples(seed: 1800, count: 150).Zip(StrangeText.Samples(18, 150)))
        {
            async Task<int> Send(string call, TestPlayer player, string route, object body, string? own = null)
            {
                var text = own ?? outer;
                // The marker is serialized with the same options as the body, so both are escaped
                // alike and the quoted string can be found. Replacing it in the finished JSON
                // keeps the serializer from altering the strange text.
                var placeholder = JsonSerializer.Serialize(Text, WireJson.Options);
                var json = JsonSerializer.Serialize(body, WireJson.Options)
                    .Replace(placeholder, StrangeText.AsJson(text), StringComparison.Ordinal);
                int status = await player.PostText(route, json);
                statuses.Add((call, text, status));
                return status;
            }

            Task<int> Call(string call, TestPlayer player, string function, object args, string? own = null) => Send(
                call, player, BackendRoutes.Function,
                new FunctionRequest(function, JsonSerializer.SerializeToElement(args, WireJson.Options)), own);

            await Send("login", founder, BackendRoutes.Login, new LoginRequest(Text));
            await Send("rename", creator, BackendRoutes.DisplayName, new DisplayNameChange(Text));
            await Call("search", founder, FunctionNames.GetGroupByName, new GetGroupByNameArgs(Text));
            // A creator who succeeded now has a team, so a player without one takes the next text.
            if (await Call("create team", creator, FunctionNames.CreateGroup, new CreateGroupArgs(Text)) < 300)
                creator = await _test.NewPlayer();
            var key = team.GroupEntityKey;
            await Call("rename team", founder, FunctionNames.RenameGroup, new RenameGroupArgs(key, Text), other);
            await Send("role", founder, BackendRoutes.CreateRole, new CreateRoleRequest(key, Text, Text), other);
        }

        // A refusal in the 400s is a proper answer; a status of 500 or more means that the text
        // broke the handler.
        Assert.All(statuses, call => Assert.True(call.Status is >= 200 and < 500, $"{call} answered {call.Status}"));
        // Without this, a call that was refused each time, for a wrong route or body, would pass
        // the check above.
        Assert.All(
            statuses.GroupBy(call => call.Call),
            calls => Assert.Contains(calls, call => call.Status < 300));
        // The server has to load the strange names that it accepted, and the founder's team must
        // still be found under its key although it was renamed along the way.
        _test.Restart();
        Assert.Equal(team.GroupEntityKey, (await founder.Team())!.GroupEntityKey);
    }
}
