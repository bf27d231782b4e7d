/*
 * Holds the help text that the viewer offers through its HowToUse property, as a raw string whose
 * lines lose the indentation that stands before the closing quotes.
 */
namespace Brimlo.Game.DevTools.Samples.Viewer;

public sealed partial class ItemTemplateViewer
{
    const string Help = """
        1. The models are the recipes in content/models, one file per collection.
        2. Set the number of items per row and the spacing.
        3. Tick View: it acts like a button.
        4. That is all.

        Memo:
        - An item's colours are in its recipe's parts.
        - Its pose is the recipe's rotation: seen from above, it shows its best side.
        - Its size is the recipe's scale: the longest side about 1.6 to 2.2 units.
        - A model is found by the item's display name, or else by its id.
        - A seasonal item may need a variant of its own.
        """;
}
