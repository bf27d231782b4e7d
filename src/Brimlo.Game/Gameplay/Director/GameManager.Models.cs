using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Gameplay.Director;

// The items' models, built on other threads while the menu shows, so that a level's start does not wait for them.
public partial class GameManager
{
    /// <summary>Builds the models of every item that a level may draw; the task ends once they are all built.</summary>
    public Task PrepareItemModels()
    {
        var models = ModelLibrary.Current.Prepare(GameDataManager.GetAllAvaliableItems().Select(item => $"{item}"));
        // A run on a virtual clock holds for them, so that it plays the same on a slow machine as on a fast one.
        Stage.Current.Background.Await(models, () => { });
        return models;
    }
}
