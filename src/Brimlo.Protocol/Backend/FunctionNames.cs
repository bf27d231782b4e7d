/*
 * Gives the values for FunctionRequest.Name, which picks the server function that
 * BackendRoutes.Function runs with the request's Arguments. The strings travel as they stand, so
 * game and server must agree on each one.
 */
namespace Brimlo.Protocol.Backend;

/// <summary>The server-side functions. Their arguments are the records of FunctionArguments.cs.</summary>
public static class FunctionNames
{
    public const string UpdatePlayerStatistics = "UpdatePlayerStatistics";
    public const string CreateGroup = "CreateGroup";
    public const string RenameGroup = "RenameGroup";
    public const string DeleteGroup = "DeleteGroup";
    public const string GetLocalGroupContent = "GetLocalGroupContent";
    public const string GetGroupContent = "GetGroupContent";
    public const string GetGroupByName = "GetGroupByName";
    public const string AddMember = "AddMember";
    /// <summary>
    /// RemoveMemberArgs sends the player under the key playerToKickId, which its attribute fixes
    /// apart from the C# name.
    /// </summary>
    public const string RemoveMember = "RemoveMember";
    public const string SetCustomSharedGroupData = "SetCustomSharedGroupData";
    public const string UpdatePlayerValueInSharedGroupData = "UpdatePlayerValueInSharedGroupData";
    public const string InitializeDummy = "InitializeDummy";
    public const string ListLocalGroupApplications = "ListLocalGroupApplications";
}
