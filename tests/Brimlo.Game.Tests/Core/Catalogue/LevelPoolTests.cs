using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Statistics;
using static Brimlo.Game.Core.Catalogue.EnumCollectionTypeStd;

namespace Brimlo.Game.Tests.Core.Catalogue;

/// <summary>The pool that a level draws from, asked of the shipped catalogue as the game asks it.</summary>
public sealed class LevelPoolTests : CoreTest
{
    const int LastLevel = 1000;

    // Letters and digits are hard to tell apart in a heap; a level may show a few, never a wall of them.
    const int MostLettersPerHundred = 12;

    static readonly EnumCollectionTypeStd[] Alphabets = [Font, Toys, OrvenasMagnets, NumberMagnets];

    public LevelPoolTests() => Boot();

    [Theory]
    [InlineData(2, 80), InlineData(6, 120), InlineData(10, 160), InlineData(LastLevel, 160)]
    public void A_fresh_install_offers_enough_distinct_items_with_few_letters(int level, int least)
    {
        Stat(EnumGamestatTypeStd.Level).ValueCurrentPersistent = level;

        var pool = GameDataManager.GetAllAvaliableItems();

        Assert.InRange(pool.Count, least, int.MaxValue);
        Assert.Equal(pool.Count, pool.Distinct().Count());
        Assert.InRange(pool.Count(item => Alphabets.Contains(GameDataManager.Collection(item))), 0, pool.Count * MostLettersPerHundred / 100);
        Assert.DoesNotContain(pool, item => GameDataManager.Collection(item) == Deuxmillesquarantehuit);
    }

    [Fact]
    public void A_chest_never_draws_a_number_cube()
    {
        Stat(EnumGamestatTypeStd.Level).ValueCurrentPersistent = LastLevel;

        var drawn = Enumerable.Range(0, 2000).Select(_ => GameDataManager.GetRandomItem(UnlockState.No, UnlockState.No)).ToHashSet();

        Assert.InRange(drawn.Count, 50, int.MaxValue);
        Assert.DoesNotContain(drawn, item => GameDataManager.Collection(item) == Deuxmillesquarantehuit);
    }
}
