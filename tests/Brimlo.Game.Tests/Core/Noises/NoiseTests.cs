/*
 * Samples noise channels along a fixed walk through space and checks smoothness, spread,
 * repeatability and the handling of unknown channels. With builds a noise from one channel and a
 * seed, and Sample reads that channel at each point of the walk.
 */
using System.Numerics;
using Brimlo.Game.Core.Noises;

namespace Brimlo.Game.Tests.Core.Noises;

public class NoiseTests : StageTest
{
    /// <summary>
    /// The second argument of Range is a count, so i runs from -2000 to 1999 and the walk covers
    /// negative coordinates too. Neighbouring points are about 0.042 apart.
    /// </summary>
    static readonly Vector3[] Walk =
        [.. Enumerable.Range(-2000, 4000).Select(i => i * new Vector3(0.031f, 0.017f, -0.023f))];

    [Theory]
    [InlineData(Algorithm.Perlin3d), InlineData(Algorithm.Simplex2d), InlineData(Algorithm.Simplex3d)]
    [InlineData(Algorithm.Marble3d), InlineData(Algorithm.Turbulence3d)]
    public void A_channel_is_smooth_varied_and_fixed_by_its_seed_alone(Algorithm algorithm)
    {
        var channel = new Channel("c", algorithm).setFractal(3, 2, 0.5f);
        Noise first = With(channel, seed: 7);
        float[] values = Sample(first);

        // The lower bound catches a channel that is nearly constant.
        Assert.InRange(values.Max() - values.Min(), 0.2f, 1.2f);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
        Assert.NotEqual(values, Sample(With(channel, seed: 8)));
        Assert.Equal(values, Sample(first));
        // The same channel object has served seed 8 in between, so no state of that noise may
        // stick to it.
        Assert.Equal(values, Sample(With(channel, seed: 7)));
    }

    [Fact]
    public void A_sharp_edge_gives_only_zero_and_the_maximum()
    {
        var channel = new Channel("c", Algorithm.Simplex2d, 5, NoiseStyle.Linear, 0, 4, Edge.Sharp);
        // Both values must occur: a channel stuck at 0 or 4 fails as well.
        Assert.Equal([0f, 4f], Sample(With(channel, seed: 1)).Distinct().Order());
    }

    [Fact]
    public void An_unknown_channel_is_reported_and_gives_zero()
    {
        Assert.Equal(0, new Noise(1).getNoise(Vector3.One, "Height"));
        Assert.StartsWith("The channel: \"Height\" could not be found.", Assert.Single(Stage.Log.TakeErrors()));
    }

    static Noise With(Channel channel, int seed)
    {
        var noise = new Noise(seed);
        noise.addChannel(channel);
        return noise;
    }

    static float[] Sample(Noise noise) => [.. Walk.Select(point => noise.getNoise(point, "c"))];
}
