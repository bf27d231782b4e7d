/*
 * Identifies the catalogue's items both by name and by number. The name goes into the key under
 * which an item's unlock value is saved: Apple gives
 * dataStandardApple_UnlockValueCurrentPersistent. The number comes from the position alone,
 * starting at None = 0, and a catalogue list keeps each record at the index equal to its number. A
 * new name therefore belongs after the last one; put in the middle, it would shift the later
 * values away from their records.
 */
namespace Brimlo.Game.Core.Catalogue;

/// <summary>The item ids. A name is part of the item's save key and of its template's path: never rename one.</summary>
public enum EnumItemTypeStd
{
    /// <summary>
    /// Zero, and so the value of an unset field. GetRandomItem returns it when it finds no item.
    /// BlankName turns it into None, where Almond becomes MISSING-Almond.
    /// </summary>
    None,

    /// <summary>
    /// AidBox is 1, Almond 2 and Apple 3; a name inserted before Apple would make it 4. The run is
    /// only roughly alphabetical, with RoastedHam beside Ham and RoundStar beside StarFruit, so
    /// search for a name before adding it.
    /// </summary>
    AidBox, Almond, Apple, Arrow, Asparagus, Avocado, Bacon, Bacteria, Banana, Bao, Basketball, Battery, BBQ,
    Beachball, Bell, Blueberry, BlueberryCheesecake, Bomb, Bone, Book, Brain, Bread, Broccoli, Burger, Burrito,
    Cabbage, CaliforniaRoll, Candy, Capsule, CardboardBox, Carrot,

    /// <summary>
    /// Digits come first, then letters, without a gap: CartoonFont_A is 10 after CartoonFont_0, and
    /// CartoonFont_Z is 35 after it.
    /// </summary>
    CartoonFont_0, CartoonFont_1, CartoonFont_2, CartoonFont_3, CartoonFont_4, CartoonFont_5, CartoonFont_6,
    CartoonFont_7, CartoonFont_8, CartoonFont_9, CartoonFont_A, CartoonFont_B, CartoonFont_C, CartoonFont_D,
    CartoonFont_E, CartoonFont_F, CartoonFont_G, CartoonFont_H, CartoonFont_I, CartoonFont_J, CartoonFont_K,
    CartoonFont_L, CartoonFont_M, CartoonFont_N, CartoonFont_O, CartoonFont_P, CartoonFont_Q, CartoonFont_R,
    CartoonFont_S, CartoonFont_T, CartoonFont_U, CartoonFont_V, CartoonFont_W, CartoonFont_X, CartoonFont_Y,
    CartoonFont_Z,

    Chair, Cheese, Cherry, ChickenLeg, Chili, ChineseKale, ChocolateBar, Clock, Cloud, Coconut, Cookie, Corn,
    CreamSoup, Croissant, Crown, Cucumber, CupCake, CurryAndRice, Diamond1, Diamond2, Diamond3, Dice, DinosaurEgg,
    Donut, Dumbbell, Dynamite, Eggplant, EighthNote, FalseSymbol, Fireball, Fish, FloatingIsland, Flower, Football,
    FortuneCookie, FrenchBread, FrenchFries, FriedEgg, FrozenYogurt, Garlic, Gear, Gift, GingerBread, Globe, GoldBar,
    GoldCoin, Grape, GrassCube, Gravestone, Ham, RoastedHam, HealthBox, Heart, HoneyJar, Hotdog, House, IceCreamCone,
    IceCreamStick, IceCube, ItemBox, Jigsaw, Key, Kiwi, LandMine, LaserGun, Leek, Lemon, Lime, Litchi, Lobster, Lock,
    Log, Macaron, Magnet, MagnifyingGlass, Mango, Mangosteen, Map, MapPin, Meat, Melon, MessageBox, Meteor, Milk,
    MiniBag, Muffin, Mushroom, MysteryBox, NoodleBox, Onion, Orange, Pancake, Papaya, PaperBox, Peach, Peanut, Pear,
    Peas, Pencil, Pepper, Pie, PieceOfCake, PiggyBank, Pineapple, Pizza, Planet, PlusSymbol, Poo, Popcorn, Potato,
    Potion, Pretzel, Pudding, Pumpkin, Radish, Ramen, Raspberry, Rice, RoastedChicken, Sandwich, Sausage, SawBlade,
    Scroll, Shield, Shrimp, ShrimpFried, SingleBarNote, Skull, Spaghetti, SpikeBall, Spinach, SpringRoll, Sprout,
    RoundStar, StarFruit, Steak, StoneBall, StoneCube, Strawberry, Sushi, SwimRing, Sword, Taco, Teleport, ThunderBox,
    TomatoSoup, TrafficCone, Trap, TreasureChest, Trophy, TrueSymbol, Waffle, WaterDrop, WaterMelon, WhiteRadish,
    Wing, WoodBarrel, WoodCrate, Wrench,

    /// <summary>
    /// Some subjects return here under longer names. Bell and Bell_Gold, or Cookie and
    /// Cookie_Brown, are separate items with separate save keys.
    /// </summary>
    Bear_Brown, Bear_Brown_hat, Bear_White, Bear_White_hat, Bell_Gold, Bell_Silver, Boots_Black, Boots_Red,
    Box_Cylinder_Black, Box_Cylinder_White, Box_Flat_Black, Box_Flat_Green, Box_Flat_Red, Box_Flat_White,
    Box_Plain_Gold, Box_Plain_White, Box_Ribbon_Black, Box_Ribbon_Gold, Box_Ribbon_Green, Box_Ribbon_Red,
    Box_Ribbon_White, Candle_Green, Candle_Red, Candle_Short, Cookie_Brown, Cookie_Cream, Crystal, Holly, Pouch_Black,
    Pouch_Red, Pouch_White, Ribbon_Gold, Ribbon_Green, Ribbon_Red, Santa_Hat, Snowman, Snowman_Melted, Socks_Green,
    Socks_Red, Sphere_Green, Sphere_Red, Sphere_Yellow, Star, Star_frame, Stick_Green, Stick_Red, Tinsel_Gold,
    Tinsel_Silver, Tree, Tree_Snow, Thunder,

    Ball_01, Ball_02, Basketball_01, Basketballhoop_01, Bee_01, Bicycle_01, Block_A, Block_B, Block_C, Block_D,
    Block_E, Block_F, Block_G, Block_H, Block_I, Block_J, Block_K, Block_L, Block_M, Block_N, Block_O, Block_P,
    Block_Q, Block_R, Block_S, Block_T, Block_U, Block_V, Block_W, Block_X, Block_Y, Block_Z, Boat_01, Boat_02,
    /// <summary>
    /// The Chess_W names repeat the Chess_B names in the same order, so each stands six after its
    /// counterpart.
    /// </summary>
    Bucket_01, Bunny, Car_01, Car_02, Car_03, Car_04, Chess_B_Pawn, Chess_B_Rook, Chess_B_Bishop, Chess_B_Knight,
    Chess_B_Queen, Chess_B_King, Chess_W_Pawn, Chess_W_Rook, Chess_W_Bishop, Chess_W_Knight, Chess_W_Queen,
    Chess_W_King, Counter_01, Darts_01, Dinosaur_01, Doll_01, Doll_02, Doll_03, Dollhouse_01, Dumptruck_01, Fish_01,
    Helicopter_01, Horse_01, Piano_01, Plane_01, Robot_01, Rocket_01, RockingHorse_01, RubberDuck_01, Sandcastle_01,
    Sandcastle_01_Tower_01, Sandcastle_01_Tower_02, Sheep_01, Shield_01, Shield_02, Shovel_01, SortingCube_01,
    Stove_01, Sword_01, TeddyBear_01, ToyStacker_01, Trampoline_01, Tricycle_01, Watergun_01, Watergun_02,
    Watergun_03, WoodenTrain_01_Front, WoodenTrain_01_Wagon_01, WoodenTrain_01_Wagon_02, WoodenTrain_01_Wagon_03,
    Xylophone_01,

    /// <summary>
    /// Bonbon_04 and Bonbon_06 have a small second b, unlike their neighbours. The spelling counts,
    /// because names are case-sensitive and become part of save keys.
    /// </summary>
    Ballon_Single_01, BalloonBouquet_01, BonBon_01, BonBon_02, BonBon_03, Bonbon_04, BonBon_05, Bonbon_06, BonBon_07,
    BonBon_08, BonBonBoxHeart_01, Bow_01, Bow_02, Bracelet_01, Bracelet_02, CakeSlice_01, CakeSlice_02, CakeSlice_03,
    Candle_Default_01, Candle_Heart_01, CandyWrap_01, Champagne_01, ChocolateBar_01, CoffeeCup_01, Cookie_Default_01,
    Cookie_Heart_01, Cookie_Topping_01, Cupcake_01, CupidBow_01, Decoration_Heart_01, Donut_01, Earring_Rose_01,
    Earring_Sphere_01, EarringHeart_01, EarringHeart_02, Fork_01, Key_Default_01, Key_Heart_01, Knife_01,
    Lock_Default_01, Lock_Heart_01, Lollipop_Heart_01, Lollipop_Sphere_01, LoveLetter_01, Mug_01, Pillow_Default_01,
    Pillow_Heart_01, Plate_01, PresentBox_RectangularLong_01, PresentBox_Small_01, PresentBox_SquareTall_01,
    Ring_Diamond_01, Ring_Heart_01, Ring_Sphere_01, Rose_01, RoseBouquet_01, ShoppingBag_01, Spoon_01, Sunglasses_01,
    TeddyBear_02, Watch_01,

    /// <summary>
    /// Letter_O_Heart_01 breaks the alphabet's run: Letter_O_01 is 14 after Letter_A_01, but
    /// Letter_P_01 is 16 after it. Counting on from A therefore fails past O here, while it works
    /// from Block_A to Block_Z.
    /// </summary>
    Letter_A_01, Letter_B_01, Letter_C_01, Letter_D_01, Letter_E_01, Letter_F_01, Letter_G_01, Letter_H_01,
    Letter_I_01, Letter_J_01, Letter_K_01, Letter_L_01, Letter_M_01, Letter_N_01, Letter_O_01, Letter_O_Heart_01,
    Letter_P_01, Letter_Q_01, Letter_R_01, Letter_S_01, Letter_T_01, Letter_U_01, Letter_V_01, Letter_W_01,
    Letter_X_01, Letter_Y_01, Letter_Z_01, n0_01, n1_01, n2_01, n3_01, n4_01, n5_01, n6_01, n7_01, n8_01, n9_01,

    /// <summary>
    /// These run downwards, halving at each place, so Cube_512 is two after Cube_2048. The number
    /// in the name is not the enumeration value, and a cast to int does not give it.
    /// </summary>
    Cube_2048, Cube_1024, Cube_512, Cube_256, Cube_128, Cube_64, Cube_32, Cube_16, Cube_8, Cube_4, Cube_2,
}
