/*
 * Checks that stopping the game loop puts marked statics back to their starting values, empties a
 * marked read-only list and leaves a registered callback run once.
 */
namespace Halden.Tests.Engine;

public sealed class GameStateTests : EngineTest
{
    [GameState]
    static string? _name;

    [GameState(-1L)]
    static long _version = -1;

    [GameState]
    static readonly List<int> Seen = [];

    [Fact]
    public void StoppingTheLoopPutsEveryMarkedStaticBackAsItWasAtTheStart()
    {
        var registered = 0;
        GameState.Register(() => registered++);
        (_name, _version) = ("played", 7);
        Seen.Add(3);

        GameLoop.Stop();

        Assert.Equal((null, -1L, 1), (_name, _version, registered));
        Assert.Empty(Seen);
        // Stop ended the loop, so it is started again.
        GameLoop.Start(TestHost);
    }
}
