/*
 * Names directions and turns; other code loops over EnumDirection's numbers and indexes arrays
 * with them.
 */
namespace Brimlo.Game.DevTools.Grids;

public enum EnumDirection { None, North, South, West, East, NorthEast, SouthEast, SouthWest, NorthWest }

public enum EnumRotation { None, Rot90Clockwise, Rot90Counterclockwise, Rot180 }

public enum EnumDirection3D { None, Forward_Zplus, Back_Zminus, Up_Yplus, Down_Yminus, Right_Xplus, Left_Xminus }
