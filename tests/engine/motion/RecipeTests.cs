/*
 * Checks node recipes written in JSON, from parsing and building to the drawn pixels, and the
 * particles and motion that such recipes set going. Time passes only through Step, StepSeconds or
 * GameLoop.Tick, so lifetimes, random draws and allocations can be compared exactly.
 */
using System.Text.Json;

namespace Halden.Tests;

public sealed class RecipeTests : EngineTest
{
    /// <summary>
    /// Three red dots living 0.9 to 1 s, on a node whose x the clip shifts by 50 within the first
    /// 0.2 s.
    /// </summary>
    const string Burst = """
        { "children": [ { "name": "Dust", "x": 100, "y": 200,
            "particles": { "shape": "dot", "burst": 3, "life": [0.9, 1], "size": 60, "colors": ["#ff0000"], "fadeIn": 0 } } ],
          "clips": [ { "tracks": [ { "target": "Dust", "channel": "x", "keys": [[0, 0], [0.2, 50, "outBack"]] } ] } ] }
        """;

    [Fact]
    public void ARecipeIsBuiltAnimatedAndDrawnUntilItsParticlesDie()
    {
        var particles = Live(NodeRecipe.Parse(Burst).Build(_ => null)).GetInChildren<Particles>()!;
        StepSeconds(0.4f);
        using var picture = Renderer.Capture();
        // The clip has ended by 0.4 s, so x is 100 + 50 = 150. The 200 is subtracted because y
        // grows upwards in the scene but downwards in the picture.
        Assert.Equal(new Color(1, 0, 0), picture.PixelAt(375 + 150, 667 - 200));
        Assert.True(particles.IsRunning);
        // 1.1 s in all, past the longest life of 1 s.
        StepSeconds(0.7f);
        Assert.False(particles.IsRunning);
    }

    /// <summary>Particles draw as many numbers as frames pass, which a wait for the server makes differ from run to run.</summary>
    [Fact]
    public void ParticlesLeaveTheGamesOwnDrawsAsTheyWere()
    {
        // A generator with the same seed foretells the game's first draw. If the particles drew
        // from Chance, the later Range call would return a different number.
        var expected = new Random(TestHost.RandomSeed).Next(0, 1000);
        Live().Attach(new Particles { Look = new ParticleLook { Rate = 50, Speed = (10, 100), Colors = [new(1, 0, 0), new(0, 0, 1)] } });
        StepSeconds(0.5f);
        Assert.Equal(expected, Chance.Range(0, 1000));
    }

    /// <summary>
    /// One fault each: an unknown property, an unknown colour name, null for a list, and a key with
    /// a time but no value.
    /// </summary>
    [Theory]
    [InlineData("""{ "colour": "#fff" }""")]
    [InlineData("""{ "color": "mauve" }""")]
    [InlineData("""{ "children": null }""")]
    [InlineData("""{ "clips": [ { "tracks": [ { "channel": "x", "keys": [[0]] } ] } ] }""")]
    public void AMalformedRecipeIsRefused(string json) => Assert.Throws<JsonException>(() => NodeRecipe.Parse(json));

    [Fact]
    public void MotionAllocatesNothingOnceRunning()
    {
        var node = Live();
        node.TweenScale(2, 0.3f).Looped(Tween.Forever, yoyo: true);
        node.Animate(new KeyframeClip("Sway") { Loops = true }.Track("", Channel.X, (0, 0), (0.3f, 9)).Event(0.1f, "Beat"));
        node.Attach(new Particles { Look = new ParticleLook { Rate = 50, Speed = 100 } });
        // A second of running first, so that what is set up once is not counted. The 100 ticks
        // measured then last over 3 s, in which the tween turns back many times.
        Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) GameLoop.Tick(FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
