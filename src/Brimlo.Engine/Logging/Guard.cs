namespace Brimlo.Engine.Logging;

/// <summary>Runs a callback so that its exception is logged and goes no further.</summary>
public static class Guard
{
    public static void Run(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
