namespace Brimlo.Game.Services.BaseKit;

/// <summary>Tasks that run side by side. The callback gets the answer of the one that reports last.</summary>
public sealed class AsyncJob(IReadOnlyList<IEnumerator<Wait>> tasks, Action<bool> callback)
{
    int _answerReceived;

    public IReadOnlyList<IEnumerator<Wait>> GetTasks() => tasks;

    public void NotifyCallback(bool success)
    {
        if (++_answerReceived == tasks.Count) callback(success);
    }
}
