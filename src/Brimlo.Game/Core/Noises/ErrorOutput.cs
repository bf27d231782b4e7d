/*
 * Passes the noise code's error messages on to the log.
 */
namespace Brimlo.Game.Core.Noises;

public static class ErrorOutput
{
    public static void error(string message) => Log.Error(message);
}
