namespace Brimlo.Protocol.Teams;

/// <summary>The team list's paths. None of its calls carries a session.</summary>
public static class TeamListRoutes
{
    /// <summary>GET, with the query <c>size</c>; answered by <see cref="DistantGroupRequestResult"/>.</summary>
    public const string Available = "/groups/available";

    /// <summary>POST tells of a new team. The notices about one team go to paths below it.</summary>
    public const string Group = "/group";

    const string Apps = "/app/";

    /// <summary>The path that all the others follow.</summary>
    public static string Base(string appId) => Apps + Uri.EscapeDataString(appId);

    /// <summary>The address of the server that has its team list at <paramref name="baseAddress"/>.</summary>
    public static string ServerOf(string baseAddress) =>
        baseAddress.LastIndexOf(Apps, StringComparison.Ordinal) is >= 0 and var end ? baseAddress[..end] : baseAddress;
}
