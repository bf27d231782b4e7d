/*
 * Serves three fixed HTML pages. Map gives each one its path, title and text, and MapPage
 * registers a GET route whose handler fills a shared template with them on each request. No
 * session or app key is asked for, so a plain browser can open them.
 */
using Brimlo.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Publisher;

/// <summary>The pages that the game's consent dialog links to.</summary>
sealed class AboutEndpoints : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes)
    {
        MapPage(routes, "/about/ads", "Ads in Brimlo", """
            Every ad in Brimlo is a card about the game itself. If you agree, the game remembers which cards you have
            seen, so that the next one is new to you. If you decline, it starts from the first card each time.
            """);
        MapPage(routes, "/about/partners", "Our partners", """
            There are none. No other company shows ads in Brimlo or is told anything about you.
            """);
        MapPage(routes, "/about/privacy", "Your privacy", """
            The game tells this server what happens in it: levels played, things bought, ads shown. It also keeps your
            player name, level and team here. All of it is filed under a random id. Unless you started the game with
            the address of another server, this one runs on your own computer and nothing leaves it.
            """);
    }

    /// <summary>
    /// The title and text go into the HTML as they stand, so an ampersand or angle bracket meant
    /// literally has to be written as an entity.
    /// </summary>
    static void MapPage(IEndpointRouteBuilder routes, string path, string title, string text) =>
        routes.MapGet(path, context =>
        {
            context.Response.ContentType = "text/html; charset=utf-8";
            // Braces open an interpolation in this string, so a style sheet with rules in braces
            // would need the string to start with a second dollar sign.
            return context.Response.WriteAsync($"""
                <!doctype html>
                <title>{title}</title>
                <body style="font: 20px/1.5 sans-serif; max-width: 34em; margin: 3em auto; color: #2b2560">
                <h1>{title}</h1>
                <p>{text}</p>
                """);
        });
}
