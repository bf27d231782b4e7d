using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Hosting;

/// <summary>The routes of one service.</summary>
interface IEndpoints
{
    void Map(IEndpointRouteBuilder routes);
}
