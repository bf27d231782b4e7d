/*
 * Checks how many leading records fit a limit in bytes, by measuring real batches and then asking
 * for exactly that size and for one byte less.
 */
using System.Text;
using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Tests.Services;

public class EventBatchTests
{
    // Records of different sizes, in letters that take one to four bytes each.
    static readonly Event[] Records =
        [.. new[] { "a", "é", "水水水", "🎈🎈", new string('x', 40), "" }.Select(value => Record(value))];

    [Fact]
    public void A_part_holds_the_most_records_whose_batch_fits_the_bytes_and_at_least_one()
    {
        for (var count = 1; count <= Records.Length; count++)
            Assert.Equal(count, Event.CountWithin(Records, Records.Length, BatchBytes(count)));
        // Starts at 2 because a single record is returned whatever the limit, as the limit of 0
        // below shows.
        for (var count = 2; count <= Records.Length; count++)
            Assert.Equal(count - 1, Event.CountWithin(Records, Records.Length, BatchBytes(count) - 1));
        Assert.Equal(1, Event.CountWithin(Records, Records.Length, 0));
        Assert.Equal(2, Event.CountWithin(Records, 2, int.MaxValue));
    }

    /// <summary>
    /// Measures the whole JSON list in UTF-8, so brackets and separators count too.
    /// </summary>
    static int BatchBytes(int count) => Encoding.UTF8.GetByteCount(Event.ToJson(Records[..count]));

    static Event Record(string value) => new([new("event_type", "test"), new("value", value)], [], []);
}
