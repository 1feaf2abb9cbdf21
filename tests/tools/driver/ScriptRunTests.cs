using Halden.Driver;

namespace Halden.Tests;

/// <summary>Whole runs of a script, each with its server and a game in a process of its own.</summary>
public sealed class ScriptRunTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("halden-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFailedRunNamesItsStepAndLeavesAScreenshotAndTheGamesLog()
    {
        var script = Path.Combine(_folder, "planted.play");
        File.WriteAllLines(script, ["start new", "wait 1", "check text \"どこにもない言葉\""]);
        var before = DateTime.UtcNow;

        var said = new StringWriter();
        Assert.False(ScriptRun.Play(script, new RunOptions { Report = said }));

        Assert.Contains("planted.play:3: check text \"どこにもない言葉\"\nThat is not so.\nscene ", said.ToString());

        var left = Directory.GetFiles(Folders.Failures, $"*{Path.GetFileName(_folder)}-planted.*")
            .Where(file => File.GetLastWriteTimeUtc(file) >= before).Order().ToList();
        try
        {
            Assert.Equal([".log", ".png"], left.Select(Path.GetExtension));
            Assert.Contains("Info:", File.ReadAllText(left[0]));
            using var shot = Texture.Decode(File.ReadAllBytes(left[1]));
            Assert.Equal(Screen.Size, shot?.Size);
        }
        finally
        {
            left.ForEach(File.Delete);
        }
    }
}
