using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.DevTools.Components;

/// <summary>Holds a frame rate that a scene may ask for. The first one made is the one that counts.</summary>
public sealed class CustomFPS : Component
{
    static readonly SceneStatic<CustomFPS> instance = new();

    public static CustomFPS? Instance => instance.Value;

    public bool UseCustomFPS { get; init; }
    public int FPS { get; init; }

    /// <summary>Waits for the level director; it leaves the frame rate as it is.</summary>
    public static IEnumerator<Wait> SetFPS()
    {
        while (GameManager.Instance is null) yield return Wait.Frame;
    }

    protected override void OnCreated() => instance.Value ??= this;
}
