using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Graphics;

/// <summary>The running components of one kind on the current stage, in the order they were enabled.</summary>
static class Running<T> where T : Component
{
    static readonly RunStatic<List<T>> all = new();

    public static List<T> All => all.Value ??= [];
}
