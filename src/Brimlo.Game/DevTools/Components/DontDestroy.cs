namespace Brimlo.Game.DevTools.Components;

/// <summary>Keeps its object through scene loads. A later one, as a scene is loaded again, removes its own.</summary>
public sealed class DontDestroy : Component
{
    static readonly RunStatic<DontDestroy> instance = new();

    public static DontDestroy? Instance => instance.Value;

    protected override void OnCreated()
    {
        if (instance.Value is null)
        {
            instance.Value = this;
            Node.KeepAcrossScenes();
        }
        else if (instance.Value != this) Node.Destroy();
    }
}
