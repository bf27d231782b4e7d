/*
 * Numbers the themes by position, from None at 0, so an inserted value renumbers those after it.
 */
namespace Brimlo.Game.Core.Catalogue;

public enum EnumThemeTypeStd
{
    None,
    Laboratory,
    DeliciousFoodStore,
    Sport,
    HighTech,
    Musical,
    Armement,
    Antiquities,
    Furnitures,
    Toys,
    Nature,
    Noel,
    GrandpasBazaar,
    SantasHouse,
    HiddenDefault,
    ToyFactory,
    ValentinesDay,
    Woodengames,
    Exotiques,
}
