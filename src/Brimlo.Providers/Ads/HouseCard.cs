using Brimlo.Engine.Maths;

namespace Brimlo.Providers.Ads;

/// <summary>One ad of our own: a picture and a few words about the game.</summary>
/// <param name="Title">The headline.</param>
/// <param name="Text">A sentence or two for the full screen.</param>
/// <param name="Tagline">A few words for the banner.</param>
/// <param name="Picture">The name of a picture in the content's art.</param>
/// <param name="Extras">Smaller pictures that float around it.</param>
/// <param name="Color">The card's own colour.</param>
public sealed record HouseCard(string Title, string Text, string Tagline, string Picture, string[] Extras, Color Color);
