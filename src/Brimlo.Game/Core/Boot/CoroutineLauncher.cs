namespace Brimlo.Game.Core.Boot;

/// <summary>Runs routines for services that are not components themselves.</summary>
public interface CoroutineLauncher
{
    Routine StartCoroutineTask(IEnumerator<Wait> routine);

    void StopCoroutineTask(Routine handle);
}
