using Halden.Driver;

namespace Halden.Tests;

public sealed class TourTests
{
    /// <summary>
    /// A dialog met over a developer scene is only a stand-in picture; a developer scene that was renamed would make its
    /// dialogs pass for what a player sees.
    /// </summary>
    [Fact]
    public void EveryDeveloperSceneIsOneTheGameRegisters()
    {
        var registered = Tour.RegisteredScenes().ToHashSet();

        Assert.All(DeveloperScenes.Names, name => Assert.Contains(name, registered));
    }
}
