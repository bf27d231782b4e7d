using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;

namespace Brimlo.Game.Core.Boot;

/// <summary>
/// Reads the model recipes and builds the props on one other thread while the loading screen shows, so that the game
/// scene finds its furniture built. A fault is left for whoever asks for the model, as without it.
/// </summary>
static class ModelWarmUp
{
    /// <summary>The table and the receiver, which the game scene lays as it is built; the other props come later.</summary>
    static readonly string[] First = ["PlayTable", "ReceiverRim", "ReceiverJaw"];

    public static Task Start(ContentFolder content) => Task.Run(() =>
    {
        var library = ModelLibrary.Of(content);
        var props = library.Ids.Where(id => library.KindOf(id) == ModelKind.Prop);
        foreach (var id in First.Where(library.Has).Concat(props.Except(First)))
        {
            try
            {
                library.Find(id);
            }
            catch (ContentException)
            {
                // The model's lazy value keeps the fault and raises it again for the scene that asks for it.
            }
        }
        StartTrace.Mark("the props are built ahead");
    });
}
