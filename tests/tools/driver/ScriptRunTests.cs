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

    [Fact]
    public void ARunKeepsItsDataFolderToItsOwner()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Windows keeps a profile's folders private by itself.");
        var (script, data) = (Path.Combine(_folder, "short.play"), Path.Combine(_folder, "data"));
        File.WriteAllLines(script, ["start new", "wait 1", "restart", "wait 1"]);

        Assert.True(ScriptRun.Play(script, new RunOptions(data) { Report = new StringWriter() }));

        var entries = new DirectoryInfo(data).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToList();
        Assert.Contains(entries, entry => entry.Name == "server.db");
        const UnixFileMode others = (UnixFileMode)0b000_111_111;
        Assert.All(entries.Where(entry => entry.LinkTarget == null), entry => Assert.True(
            (entry.UnixFileMode & others) == 0, $"{entry.FullName} is {entry.UnixFileMode}"));
    }
}
