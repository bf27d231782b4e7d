namespace Brimlo.Protocol.Backend;

/// <summary>
/// The backend's calls. Each is a POST of JSON, and each but the login carries its session's ticket as a bearer
/// token. A refusal is a 4xx status with a reason, as plain text, that can be shown to the player.
/// </summary>
public static class BackendRoutes
{
    /// <summary><see cref="LoginRequest"/>, answered by <see cref="LoginReply"/>.</summary>
    public const string Login = "/backend/login";

    /// <summary><see cref="DisplayNameChange"/>, answered by the same with the name as it was stored.</summary>
    public const string DisplayName = "/backend/display-name";

    /// <summary><see cref="PlayerRequest"/>, answered by <see cref="PlayerInfo"/>.</summary>
    public const string Player = "/backend/player";

    /// <summary>Answered by <see cref="TimeReply"/>.</summary>
    public const string Time = "/backend/time";

    /// <summary><see cref="TopRequest"/>, answered by <see cref="BoardReply"/>.</summary>
    public const string BoardTop = "/backend/board/top";

    /// <summary><see cref="AroundRequest"/>, answered by <see cref="BoardReply"/>.</summary>
    public const string BoardAround = "/backend/board/around";

    /// <summary><see cref="FunctionRequest"/>, answered by <see cref="FunctionReply"/>.</summary>
    public const string Function = "/backend/function";

    /// <summary><see cref="Chat.ChatTokenRequest"/>, answered by <see cref="Chat.ChatTokenReply"/>.</summary>
    public const string ChatToken = "/backend/chat-token";

    /// <summary><see cref="Teams.MembershipsRequest"/>, answered by <see cref="Teams.MembershipsReply"/>.</summary>
    public const string Memberships = "/backend/group/memberships";

    /// <summary><see cref="Teams.GroupApplication"/> from the applicant, answered by the same.</summary>
    public const string Apply = "/backend/group/apply";

    /// <summary><see cref="Teams.GroupApplication"/> from the team's founder, answered by the same.</summary>
    public const string Accept = "/backend/group/accept";

    /// <summary><see cref="Teams.CreateRoleRequest"/>, answered by <see cref="Teams.GroupRole"/>.</summary>
    public const string CreateRole = "/backend/group/role";
}
