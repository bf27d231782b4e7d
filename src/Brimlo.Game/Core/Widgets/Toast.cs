using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>A short message that floats over everything, takes no input and goes away by itself.</summary>
public sealed class Toast : Widget
{
    const int Order = 20_000;
    const float Seconds = 2.4f;
    const float FadeSeconds = 0.35f;

    static readonly SceneStatic<Toast> showing = new();

    readonly Group group = new();
    float age;

    /// <summary>Shows a message in place of the one before.</summary>
    public static void Show(string message)
    {
        showing.Value?.Node.Destroy();
        var toast = showing.Value = Canvas.Create("Toast", Order).Node.Add(new Toast());
        var plate = toast.Also(toast.group).Add(Ui.Card(Palette.Night).At(0, 420).Also(new PopIn()));
        plate.Also(new Row { Padding = new Insets(56, 36, 56, 50), Hug = Hug.Both });
        plate.Add(Ui.Caption(message).Wrapping().Hugging(maxWidth: 820));
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        group.Alpha = (Seconds - age) / FadeSeconds;
        if (age >= Seconds) Node.Destroy();
    }
}
