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

    // A folder that has played but whose preferences hold no identity: the desktop refuses to start, and so does a run.
    [Fact]
    public void ARunOnADeviceThatHasLostItsIdentityIsRefusedAsOnTheDesktop()
    {
        var (script, data) = (Path.Combine(_folder, "lost.play"), Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName);
        File.WriteAllLines(script, ["wait 1"]);
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{}");
        File.WriteAllText(Path.Combine(data, "AdvancedPlayerPrefs.txt"), "");

        var said = new StringWriter();
        Assert.False(ScriptRun.Play(script, new RunOptions(data) { Report = said }));

        Assert.Contains("The game refuses to start:", said.ToString());
        Assert.Contains("holds no identity for this device", said.ToString());
    }

    // A data folder on a disk with no room left: the run says so and ends, where it once brought the driver down.
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ARunOnAFullDiskSaysSo(int freeKilobytes)
    {
        using var disk = SmallDisk(1);
        File.WriteAllBytes(Path.Combine(disk.Folder, "fill"), new byte[(1024 - freeKilobytes) * 1024]);
        var script = Path.Combine(_folder, "full.play");
        File.WriteAllLines(script, ["start new", "wait 1"]);

        var said = new StringWriter();
        Assert.False(ScriptRun.Play(script, new RunOptions(Path.Combine(disk.Folder, "data")) { Report = said }));

        Assert.Matches("No space left on device|the disk is full", said.ToString());
    }

    // The first download fills the disk: the player is told that, and where, rather than given a code for a network fault.
    // The disk holds what comes before the offer (the title's and the download screen's pictures, some 2 MB) with room to
    // spare, and a small part of the download itself (some 200 MB).
    [Fact]
    public void AFirstDownloadThatFillsTheDiskSaysWhere()
    {
        using var disk = SmallDisk(12);
        var (script, data) = (Path.Combine(_folder, "download.play"), Path.Combine(disk.Folder, "data"));
        File.WriteAllLines(script, ["start download-offer", "allow \"DL Error\"", "tap \"OK\"",
            "await text \"データを保存するディスクがいっぱいです。\"", $"check text \"{data}\"", "check text \"失われていません\""]);

        var said = new StringWriter();
        Assert.True(ScriptRun.Play(script, new RunOptions(data) { Report = said }), said.ToString());
    }

    /// <summary>A disk of so many megabytes, made for the test and gone when disposed.</summary>
    SmallDiskMount SmallDisk(int megabytes)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "Only root can make a small disk here.");
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "disk")).FullName;
        Assert.SkipUnless(SmallDiskMount.Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder),
            "No small disk can be made here.");
        return new SmallDiskMount(folder);
    }

    sealed record SmallDiskMount(string Folder) : IDisposable
    {
        public void Dispose() => Run("umount", "--lazy", Folder);

        public static bool Run(string command, params string[] arguments)
        {
            using var process = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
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
