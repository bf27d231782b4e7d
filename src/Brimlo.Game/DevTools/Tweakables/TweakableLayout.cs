/*
 * Builds the manager around a list's content node, and the rows that the manager keeps in its
 * pool. Row creates every kind of control at once, so that a pooled row can serve any field after
 * ChooseInput.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Admin;

namespace Brimlo.Game.DevTools.Tweakables;

public static class TweakableLayout
{
    const float ControlHeight = 100;
    const float ControlsY = 36;

    /// <summary>Makes the scene's manager, to hand to the core. Its rows go into a list at least 900 wide.</summary>
    public static TweakableManager Build(ScrollView list) =>
        new Node(nameof(TweakableManager)).Add(new TweakableManager { UIContainer = list.Content.Node });

    internal static TweakableDisplayer Row()
    {
        // In a list 900 wide, the name ends at 32 + 560 = 592 and the value starts at 900 - 36 -
        // 270 = 594.
        var card = Ui.Card().Named("Tweakable").Tall(268);
        return card.Node.Add(new TweakableDisplayer
        {
            descripion = card.Add(Ui.Heading("", 38).AlignLeft().Sized(560, 104).Docked(Anchor.TopLeft, 32, -20)),
            currentValue = card.Add(
                Ui.Heading("", 46).Verbatim().AlignRight().Sized(270, 104).Docked(Anchor.TopRight, -36, -20)),
            inputField = Control(Ui.Field(), 28, 350),
            substractButton = Control(Ui.IconButton(Palette.Neutral, Icons.Minus).Named("Subtract"), 392, 104),
            addButton = Control(Ui.IconButton(Palette.Neutral, Icons.Plus).Named("Add"), 506, 104),
            toggleButton = Control(ToggleButton.Create("True", "False"), 28, 350),
            dropdown = Control(Ui.DropDown(), 28, 582),
            applyButton = card.Add(Ui.Button(Palette.Go, "Apply").FontSize(44).Sized(240, ControlHeight)
                .Docked(Anchor.BottomRight, -28, ControlsY)),
        });

        // Controls at 28 overlap, as only one is shown at a time. The drop-down ends at 610, like
        // the add button, and Apply starts at 900 - 28 - 240 = 632.
        T Control<T>(T control, float x, float width) where T : Component =>
            card.Add(control.Sized(width, ControlHeight).Docked(Anchor.BottomLeft, x, ControlsY));
    }
}
