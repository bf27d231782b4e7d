using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;

namespace Brimlo.Server.Tests.Chat;

/// <summary>
/// A chat connection that writes the hub's frames by hand, so that it can send JSON that no serializer would write,
/// and keeps every frame that the hub sends, as it came.
/// </summary>
sealed class RawChat : IAsyncDisposable
{
    const char RecordSeparator = '\u001e';
    const int Invocation = 1;
    const int Completion = 3;
    const int Close = 7;

    readonly ClientWebSocket _socket;
    readonly Channel<JsonElement> _frames = Channel.CreateUnbounded<JsonElement>();
    readonly Task _reading;
    int _calls;

    RawChat(ClientWebSocket socket)
    {
        _socket = socket;
        _reading = Task.Run(ReadAll);
    }

    /// <summary>The messages that reached this connection, each as the JSON string that the hub wrote.</summary>
    public Channel<string> Messages { get; } = Channel.CreateUnbounded<string>();

    /// <summary>Done once the hub has closed the connection.</summary>
    public Task Closed => _reading;

    public bool IsOpen => !_reading.IsCompleted;

    public static async Task<string> TokenOf(TestPlayer player) => (await player.Post<ChatTokenReply>(
        BackendRoutes.ChatToken, new ChatTokenRequest(ServiceKeys.DefaultChatAppId))).Token;

    /// <param name="token">One that the player was issued before, or null for a new one.</param>
    public static async Task<RawChat> Open(TestPlayer player, string? token = null)
    {
        token ??= await TokenOf(player);
        var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", "Bearer " + token);
        socket.Options.SetRequestHeader(ChatProtocol.PlayerIdHeader, player.Id);
        socket.Options.SetRequestHeader(ChatProtocol.AppIdHeader, ServiceKeys.DefaultChatAppId);
        await socket.ConnectAsync(new Uri(player.Address.Replace("http", "ws") + ChatProtocol.Route), default);

        var chat = new RawChat(socket);
        await chat.Write("""{"protocol":"json","version":1}""");
        var handshake = await chat._frames.Reader.ReadAsync();
        Assert.False(handshake.TryGetProperty("error", out _), handshake.ToString());
        return chat;
    }

    /// <summary>Subscribes, and fails unless the hub lets the connection in.</summary>
    public async Task Enter(string channel) =>
        Assert.True((await Invoke(ChatProtocol.Subscribe, JsonSerializer.Serialize(channel))).GetBoolean());

    /// <summary>Publishes a message whose text stands in the frame as given: a JSON string, escapes and all.</summary>
    public async Task<bool> Publish(string channel, string sender, string textAsJson)
    {
        var message = JsonSerializer.Serialize(sender + ChatProtocol.Separator)[..^1] + textAsJson[1..];
        return (await Invoke(ChatProtocol.Publish, JsonSerializer.Serialize(channel), message)).GetBoolean();
    }

    /// <summary>The result of a call whose arguments are JSON as they stand; throws with the hub's error.</summary>
    public async Task<JsonElement> Invoke(string target, params string[] arguments)
    {
        var id = Interlocked.Increment(ref _calls).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var listed = string.Join(',', arguments);
        await Write(
            $$"""{"type":{{Invocation}},"invocationId":"{{id}}","target":"{{target}}","arguments":[{{listed}}]}""");
        while (true)
        {
            var frame = await _frames.Reader.ReadAsync();
            int type = frame.GetProperty("type").GetInt32();
            if (type == Close) throw new WebSocketException("The hub closed the connection: " + frame);
            if (type != Completion || frame.GetProperty("invocationId").GetString() != id) continue;
            if (frame.TryGetProperty("error", out var error)) throw new InvalidOperationException(error.GetString());
            return frame.GetProperty("result");
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Only the reader receives, up to the hub's answer to the close: two receives at once would tear the frames.
        if (_socket.State == WebSocketState.Open)
        {
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        await _reading;
        _socket.Dispose();
    }

    Task Write(string frame) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(frame + RecordSeparator), WebSocketMessageType.Text, true, default);

    async Task ReadAll()
    {
        var pending = new List<byte>();
        var buffer = new byte[64 * 1024];
        try
        {
            while (true)
            {
                var received = await _socket.ReceiveAsync(buffer, default);
                if (received.MessageType == WebSocketMessageType.Close) break;
                pending.AddRange(buffer.AsSpan(0, received.Count));
                int end;
                while ((end = pending.IndexOf((byte)RecordSeparator)) >= 0)
                {
                    using var frame = JsonDocument.Parse(pending.GetRange(0, end).ToArray());
                    pending.RemoveRange(0, end + 1);
                    Take(frame.RootElement.Clone());
                }
            }
        }
        catch (WebSocketException)
        {
            // The hub went away: whoever waits for a frame is told below.
        }
        finally
        {
            _frames.Writer.TryComplete();
            Messages.Writer.TryComplete();
        }
    }

    void Take(JsonElement frame)
    {
        if (frame.TryGetProperty("type", out var type) && type.GetInt32() == Invocation
            && frame.GetProperty("target").GetString() == ChatProtocol.Message)
        {
            Messages.Writer.TryWrite(frame.GetProperty("arguments")[2].GetRawText());
            return;
        }
        _frames.Writer.TryWrite(frame);
    }
}
