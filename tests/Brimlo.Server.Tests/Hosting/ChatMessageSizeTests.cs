using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brimlo.Server.Tests.Hosting;

public sealed class ChatMessageSizeTests : IDisposable
{
    // Two units each, as the longest names and texts can be.
    const string Wide = "\U00010437";

    readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task The_longest_message_is_passed_on_and_a_larger_one_ends_the_connection()
    {
        // The server signs a message with the sender's stored name, whatever name it came with.
        var name = string.Concat(Enumerable.Repeat(Wide, NameRules.MaxLength));
        var player = await _test.NewPlayer();
        var team = await player.Found(name[..(NameRules.MaxLength - 1)]);
        await using var chat = await player.ConnectChat();
        var closed = new TaskCompletionSource();
        chat.Closed += _ =>
        {
            closed.TrySetResult();
            return Task.CompletedTask;
        };
        Assert.True(await chat.InvokeAsync<bool>(ChatProtocol.Subscribe, team.GroupName));

        var longest = name + ChatProtocol.Separator
            + string.Concat(Enumerable.Repeat(Wide, ChatProtocol.MaxTextLength / Wide.Length));
        Assert.True(await chat.InvokeAsync<bool>(ChatProtocol.Publish, team.GroupName, longest));

        var flood = name + ChatProtocol.Separator + new string('x', ChatEndpoints.MaxMessageBytes);
        await Assert.ThrowsAnyAsync<Exception>(
            () => chat.InvokeAsync<bool>(ChatProtocol.Publish, team.GroupName, flood));
        await closed.Task;
    }
}
