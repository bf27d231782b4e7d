/*
 * Asks Picture.Named once for each icon and hands out the same object at every use. The
 * initialisers run together and from top to bottom, so an entry built from others, such as the
 * medal list, has to stand below them. An exception in one of them makes the whole class fail with
 * a TypeInitializationException, not just the icon concerned.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Widgets;

/// <summary>The pictures in <c>content/art/icons</c>.</summary>
public static class Icons
{
    /// <summary>
    /// Each name is the property's in lower case with hyphens between words, so ChestLevelOpen
    /// gives "icons/chest-level-open". Renaming a property does not change the string, which has to
    /// be edited along with it.
    /// </summary>
    public static Picture Alert { get; } = Picture.Named("icons/alert");
    public static Picture Back { get; } = Picture.Named("icons/back");
    public static Picture Calendar { get; } = Picture.Named("icons/calendar");
    public static Picture Chat { get; } = Picture.Named("icons/chat");
    /// <summary>
    /// Check and Tick name two different pictures, so one cannot stand in for the other unseen.
    /// </summary>
    public static Picture Check { get; } = Picture.Named("icons/check");
    /// <summary>
    /// The entries are sorted by picture name, and a name with a further hyphenated part comes
    /// before the shorter one: chest-level-open before chest-level, star-empty before star. Keeping
    /// to this makes a missing or doubled entry easy to spot.
    /// </summary>
    public static Picture ChestLevelOpen { get; } = Picture.Named("icons/chest-level-open");
    public static Picture ChestLevel { get; } = Picture.Named("icons/chest-level");
    public static Picture ChestStarOpen { get; } = Picture.Named("icons/chest-star-open");
    public static Picture ChestStar { get; } = Picture.Named("icons/chest-star");
    public static Picture Clock { get; } = Picture.Named("icons/clock");
    public static Picture Close { get; } = Picture.Named("icons/close");
    public static Picture Coin { get; } = Picture.Named("icons/coin");
    /// <summary>
    /// The coin pictures from here to CoinsStack are in alphabetical order, which says nothing
    /// about how many coins each stands for. Code that needs them by amount has to list them
    /// itself.
    /// </summary>
    public static Picture CoinsBag { get; } = Picture.Named("icons/coins-bag");
    public static Picture CoinsChest { get; } = Picture.Named("icons/coins-chest");
    public static Picture CoinsFew { get; } = Picture.Named("icons/coins-few");
    public static Picture CoinsPile { get; } = Picture.Named("icons/coins-pile");
    public static Picture CoinsStack { get; } = Picture.Named("icons/coins-stack");
    public static Picture Collection { get; } = Picture.Named("icons/collection");
    public static Picture Crown { get; } = Picture.Named("icons/crown");
    public static Picture Document { get; } = Picture.Named("icons/document");
    public static Picture Down { get; } = Picture.Named("icons/down");
    public static Picture Edit { get; } = Picture.Named("icons/edit");
    public static Picture Flag { get; } = Picture.Named("icons/flag");
    public static Picture Freeze { get; } = Picture.Named("icons/freeze");
    public static Picture Gear { get; } = Picture.Named("icons/gear");
    public static Picture Gift { get; } = Picture.Named("icons/gift");
    public static Picture Globe { get; } = Picture.Named("icons/globe");
    public static Picture Hand { get; } = Picture.Named("icons/hand");
    /// <summary>
    /// The three variants come before the plain Heart because of the sorting; each is a picture of
    /// its own, not a state of one picture.
    /// </summary>
    public static Picture HeartBroken { get; } = Picture.Named("icons/heart-broken");
    public static Picture HeartEmpty { get; } = Picture.Named("icons/heart-empty");
    public static Picture HeartUnlimited { get; } = Picture.Named("icons/heart-unlimited");
    public static Picture Heart { get; } = Picture.Named("icons/heart");
    public static Picture Hint { get; } = Picture.Named("icons/hint");
    /// <summary>
    /// Home and House are separate pictures with separate names.
    /// </summary>
    public static Picture Home { get; } = Picture.Named("icons/home");
    public static Picture House { get; } = Picture.Named("icons/house");
    public static Picture Infinity { get; } = Picture.Named("icons/infinity");
    public static Picture Info { get; } = Picture.Named("icons/info");
    public static Picture Leave { get; } = Picture.Named("icons/leave");
    public static Picture Lock { get; } = Picture.Named("icons/lock");
    public static Picture Magnet { get; } = Picture.Named("icons/magnet");
    public static Picture Mail { get; } = Picture.Named("icons/mail");
    /// <summary>
    /// The three medals must stay above Medals, whose initialiser reads them: one declared further
    /// down would still be null at that point and would enter the list as null. They are sorted by
    /// name here but by place in the list, so index 0 is gold although bronze is declared first.
    /// </summary>
    public static Picture MedalBronze { get; } = Picture.Named("icons/medal-bronze");
    public static Picture MedalGold { get; } = Picture.Named("icons/medal-gold");
    public static Picture MedalSilver { get; } = Picture.Named("icons/medal-silver");

    /// <summary>The medals of the first three places, first to third.</summary>
    public static IReadOnlyList<Picture> Medals { get; } = [MedalGold, MedalSilver, MedalBronze];
    public static Picture Minus { get; } = Picture.Named("icons/minus");
    public static Picture Mystery { get; } = Picture.Named("icons/mystery");
    public static Picture Next { get; } = Picture.Named("icons/next");
    public static Picture NoAds { get; } = Picture.Named("icons/no-ads");
    public static Picture Offer { get; } = Picture.Named("icons/offer");
    public static Picture Pause { get; } = Picture.Named("icons/pause");
    /// <summary>
    /// The property shares its name with its type. C# allows this and still reads Picture.Named
    /// here, and in the lines below, as a call on the type.
    /// </summary>
    public static Picture Picture { get; } = Picture.Named("icons/picture");
    public static Picture Piggy { get; } = Picture.Named("icons/piggy");
    public static Picture Play { get; } = Picture.Named("icons/play");
    public static Picture Player { get; } = Picture.Named("icons/player");
    public static Picture Plus { get; } = Picture.Named("icons/plus");
    public static Picture Retry { get; } = Picture.Named("icons/retry");
    public static Picture Search { get; } = Picture.Named("icons/search");
    public static Picture Send { get; } = Picture.Named("icons/send");
    public static Picture Shield { get; } = Picture.Named("icons/shield");
    /// <summary>
    /// Off and on are two entries without a plain Sound, so code that shows a switch has to choose
    /// between them.
    /// </summary>
    public static Picture SoundOff { get; } = Picture.Named("icons/sound-off");
    public static Picture SoundOn { get; } = Picture.Named("icons/sound-on");
    public static Picture StarEmpty { get; } = Picture.Named("icons/star-empty");
    public static Picture Star { get; } = Picture.Named("icons/star");
    public static Picture Stopwatch { get; } = Picture.Named("icons/stopwatch");
    public static Picture Store { get; } = Picture.Named("icons/store");
    public static Picture Team { get; } = Picture.Named("icons/team");
    public static Picture Tick { get; } = Picture.Named("icons/tick");
    /// <summary>
    /// Inside this class the bare name Time means this picture, not the class whose RealDelta
    /// Counter and AnimationSequence read. Code added here that needs the frame time would have to
    /// qualify that class.
    /// </summary>
    public static Picture Time { get; } = Picture.Named("icons/time");
    public static Picture Trophy { get; } = Picture.Named("icons/trophy");
    public static Picture Vibration { get; } = Picture.Named("icons/vibration");
    public static Picture Video { get; } = Picture.Named("icons/video");
    public static Picture Wrench { get; } = Picture.Named("icons/wrench");
}
