using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Gameplay.Hud;

/// <summary>
/// Pops up over the pile, stays a moment and fades. It takes no touches, and is switched off in between.
/// </summary>
public sealed class Flourish(Group group, float seconds) : Component
{
    const float EntrySeconds = 0.35f;
    const float ExitSeconds = 0.25f;
    const float ExitSwell = 0.2f;
    const float Lift = 160;

    float _age;

    public static Flourish Create(Component parent, string name, float seconds)
    {
        var node = parent.Add(Ui.Box(name).At(0, Lift).Hidden()).Node;
        return node.Add(new Flourish(node.Add(new Group()), seconds));
    }

    /// <summary>Plays it from the beginning.</summary>
    public void Play()
    {
        Hide();
        _age = 0;
        Pose();
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age >= seconds) Hide();
        else Pose();
    }

    void Pose()
    {
        float exit = MathX.InverseLerp(seconds - ExitSeconds, seconds, _age);
        Node.LocalScale = new Vector3(PopIn.Overshoot.Evaluate(_age / EntrySeconds) + ExitSwell * exit);
        group.Alpha = 1 - exit;
    }
}
