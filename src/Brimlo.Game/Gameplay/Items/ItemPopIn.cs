namespace Brimlo.Game.Gameplay.Items;

/// <summary>
/// Swells a new item to its size, in game time. Seen from straight above, a falling item would just be there.
/// </summary>
sealed class ItemPopIn : Component
{
    const float Duration = 0.22f;

    static readonly Curve Size = Curve.Through((0, 0.2f), (0.65f, 1.15f), (1, 1));

    float age;

    protected override void OnCreated() => Resize();

    protected override void OnFrame()
    {
        age += Time.Delta;
        Resize();
        Enabled = age < Duration;
    }

    void Resize() => Node.LocalScale = new Vector3(Size.Evaluate(age / Duration));
}
