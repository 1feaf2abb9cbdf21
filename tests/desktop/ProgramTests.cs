/*
 * Starts the built program as a separate process on a fresh data folder and judges it by its error
 * output, exit code and the files it leaves. StartWithoutDisplay takes the display away, so a run
 * that passes the earlier checks still ends by itself, with "There is no display"; tests use that
 * message as the sign that nothing before it objected. AssertRefused holds what a proper refusal
 * looks like. The tests that need a window or a display run the program under a VirtualDisplay
 * instead.
 */
using System.Diagnostics;
using Halden.Driver;

namespace Halden.Tests;

/// <summary>The desktop program as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Halden.Desktop");
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("halden-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The arguments are split at spaces, so a value here cannot contain one. The empty case gets
    /// past the option checks and stops only at the missing display.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--open", "--open needs a value")]
    [InlineData("--open Nowhere", "There is no scene Nowhere")]
    [InlineData("--server http://example.com/", "Give an https address")]
    [InlineData("--data /dev/null/saves", "Cannot write to the data folder")]
    [InlineData("", "There is no display")]
    public void ItRefusesWhatItCannotWorkWith(string arguments, string message) =>
        AssertRefused(StartWithoutDisplay(arguments), message);

    /// <summary>
    /// The first text is sound JSON whose stored value is refused; the second breaks off inside a
    /// key, so it cannot be parsed at all.
    /// </summary>
    [Theory]
    [InlineData("{\"k7Qm2xRb9TfW4nLc8HsVd3YpZ6gJa1Ue\": \"bm90IGEgdXVpZCBhdCBhbGw=\"}", "cannot be deciphered")]
    [InlineData("{\"volume\": 1, \"k7Qm2xRb9TfW4nLc8HsVd3Yp", "was damaged")]
    public void ItStartsNoSecondAccountWhenTheStoredOneCannotBeRead(string preferences, string message)
    {
        var path = Path.Combine(_folder, "preferences.json");
        File.WriteAllText(path, preferences);

        AssertRefused(StartWithoutDisplay(""), message);
        AssertRefused(StartWithoutDisplay(""), message); // and again: nothing has quietly replaced it
    }

    // Preferences that are sound JSON but carry no identity, in a folder that has played: a new identity would strand the
    // account, so the game keeps the file and says what to do, as for a damaged one.
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"k7Qm2xRb9TfW4nLc8HsVd3YpZ6gJa1Ue\": null}")]
    [InlineData("{\"k7Qm2xRb9TfW4nLc8HsVd3YpZ6gJa1Ue\": \"\"}")]
    [InlineData("{\"k7Qm2xRb9TfW4nLc8HsVd3YpZ6gJa1Ue\": 42}")]
    [InlineData("{\"player_name\": \"灯\"}")]
    public void ItStartsNoSecondAccountWhenAPlayedFolderHasLostItsIdentity(string preferences)
    {
        var path = Path.Combine(_folder, "preferences.json");
        File.WriteAllText(path, preferences);
        // This file, even empty, is what marks the folder as played: without it, preferences of
        // "{}" are let through, as the next test shows.
        File.WriteAllText(Path.Combine(_folder, "AdvancedPlayerPrefs.txt"), "");

        AssertRefused(StartWithoutDisplay(""), "holds no identity");
        Assert.Equal(preferences, File.ReadAllText(path + ".damaged"));
        // The second start finds the copy already there; it must refuse again, name the copy and
        // leave the preferences unchanged.
        AssertRefused(StartWithoutDisplay(""), "A copy is kept as " + path + ".damaged");
        Assert.Equal(preferences, File.ReadAllText(path));
    }

    [Fact]
    public void AFolderThatNeverPlayedStartsWithWhateverPreferencesItHas()
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{}");
        AssertRefused(StartWithoutDisplay(""), "There is no display");
    }

    [Fact]
    public void APreferencesPathThatIsAFolderIsExplained()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "preferences.json"));
        AssertRefused(StartWithoutDisplay(""), "preferences.json is a folder");
    }

    [Fact]
    public void ItKeepsTheDataFolderToItsOwner()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Windows keeps a profile's folders private by itself.");
        var (saves, old) = (Path.Combine(_folder, "saves"), Path.Combine(_folder, "saves", "old"));
        Directory.CreateDirectory(saves);
        File.WriteAllText(old, "");
        // The bits are in groups for owner, group and others: 755 for the folder and 644 for the
        // file, both readable by everyone at first.
        File.SetUnixFileMode(saves, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(old, (UnixFileMode)0b110_100_100);

        // The run ends for want of a display, but by then the permissions must already be
        // narrowed.
        StartWithoutDisplay("").WaitForExit(Patience);

        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(_folder));
        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(saves));
        Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(old));
        // The program made this file itself during the run, so new files are checked as well as
        // old ones.
        Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(Path.Combine(_folder, "device-id")));
    }

    [Fact]
    public void ItRefusesAFolderThatItHasUsedButCanNoLongerWrite()
    {
        // With both files already there, opening them needs no right to write to the folder, so
        // the refusal has to come from noticing that nothing new can be added.
        File.WriteAllText(Path.Combine(_folder, "lock"), "");
        File.WriteAllText(Path.Combine(_folder, "device-id"), "0123456789");
        Assert.SkipUnless(SetWritable(false), "This file system cannot take the folder's writing away from its owner.");
        try
        {
            AssertRefused(StartWithoutDisplay(""), "Cannot write to the data folder");
        }
        finally
        {
            // Must happen even when the assertion fails, or Dispose could not delete the folder.
            SetWritable(true);
        }
    }

    [Theory]
    [InlineData("{", "is broken")]
    [InlineData("""{"server.uri": ""}""", "There is no setting \"server.uri\"")]
    [InlineData("""{"server.url": 1}""", "must be a text")]
    [InlineData("""{"window.graphics": "fast"}""", "auto, opengl or memory")]
    [InlineData("""{"server.secret": "short"}""", "server.secret is 5 bytes long; it must be 16 or 24 or 32")]
    public void ItRefusesBrokenSettings(string settings, string message)
    {
        File.WriteAllText(Path.Combine(_folder, "settings.json"), settings);
        AssertRefused(StartWithoutDisplay(""), message);
    }

    // A setting file can hold a value of any size: a refusal repeats the start of it, never the whole.
    [Theory]
    [InlineData(true, "The setting window.graphics is \"xxxx")]
    [InlineData(false, "There is no setting \"xxxx")]
    public void ARefusalRepeatsOnlyTheStartOfAHugeSetting(bool asValue, string message)
    {
        // The value ends in a JSON escape for a control character followed by "[2J", four
        // characters more than the two million.
        var huge = new string('x', 2_000_000);
        File.WriteAllText(Path.Combine(_folder, "settings.json"), asValue ? $$"""{"window.graphics": "{{huge}}\u001b[2J"}""" : $$"""{"{{huge}}": "auto"}""");
        var game = StartWithoutDisplay("");
        // Read before waiting: a process blocked on a full error pipe would never exit.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(message, said);
        // The last digit is left off so that it matches both lengths, 2,000,000 for the name and
        // 2,000,004 for the value.
        Assert.Contains("(2,000,00", said);
        Assert.InRange(said.Length, 1, 1000);
    }

    [Fact]
    public void ItRefusesAMachineWithoutAJapaneseFont()
    {
        var noFonts = Path.Combine(_folder, "fonts.conf");
        // A configuration that lists no font folders leaves fontconfig with nothing to find.
        File.WriteAllText(noFonts, "<fontconfig/>");
        AssertRefused(StartWithoutDisplay("", fontConfig: noFonts), "fonts-noto-cjk");
    }

    [Fact]
    public void ItOpensAWindowWithoutSoundKeepsASecondCopyOutAndQuitsCleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is a Linux program.");
        using var display = new VirtualDisplay();
        // env sets the variable and then turns into the game under the same process id, so game.Id
        // below is the game itself.
        using var game = display.Start("env", "SDL_AUDIO_DRIVER=none", Program, "--data", _folder);
        try
        {
            Assert.True(display.OnGameWindow("sleep 3").WaitForExit(Patience));
            // The first copy is still running on the same folder at this point.
            AssertRefused(display.Start(Program, "--data", _folder), "already running");

            // Process.Kill would end the game outright; TERM lets it shut down by itself and
            // return 0.
            display.Start("sh", "-c", $"kill -TERM {game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            var log = File.ReadAllText(Path.Combine(_folder, LogFile.Name));
            Assert.DoesNotMatch("Error:|Exception:", log);
            Assert.Contains("Playing without sound", log);
        }
        finally
        {
            // Does nothing once the game has exited; after a failed assertion it keeps the game
            // from outliving the test.
            game.Kill();
        }
    }

    [Fact]
    public void ItReportsADamagedSaveAndLeavesItAsItWas()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is a Linux program.");
        var database = Path.Combine(_folder, "server", "server.db");
        Directory.CreateDirectory(Path.GetDirectoryName(database)!);
        var rubbish = new string('x', 5000);
        File.WriteAllText(database, rubbish);

        using var display = new VirtualDisplay();
        AssertRefused(display.Start(Program, "--data", _folder), "cannot be read");

        // The refusal alone is not enough: the unreadable save must not have been replaced or
        // emptied.
        Assert.Equal(rubbish, File.ReadAllText(database));
    }

    /// <summary>
    /// Waits without a limit for the error output to close, so it suits only runs that end by
    /// themselves. A refusal is the message, exit code 1, and no line starting like a .NET stack
    /// frame, which would mean an unhandled exception.
    /// </summary>
    static void AssertRefused(Process process, string message)
    {
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.Contains(message, said);
        Assert.DoesNotContain("   at ", said);
        Assert.Equal(1, process.ExitCode);
    }

    /// <summary>
    /// Gives or takes away the right to add files to the folder: by the mode bits for a user, and as root, whom those do not
    /// stop, by the file system's "immutable" mark.
    /// </summary>
    bool SetWritable(bool writable)
    {
        // False means that the right could not be changed, on which the calling test skips itself.
        if (!OperatingSystem.IsLinux()) return false;
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(_folder, writable ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return true;
        }

        using var chattr = Process.Start(new ProcessStartInfo("chattr", [writable ? "-i" : "+i", _folder])
        { RedirectStandardError = true })!;
        chattr.WaitForExit();
        // chattr fails where the file system has no such mark or root lacks the privilege to set
        // it.
        return chattr.ExitCode == 0;
    }

    /// <summary>
    /// The test's folder comes first, so a --data among the arguments is the second one, and the
    /// /dev/null/saves case relies on that one being used. A null value leaves the variable out of
    /// the child's environment: DISPLAY always, FONTCONFIG_FILE unless a test gives one.
    /// </summary>
    Process StartWithoutDisplay(string arguments, string? fontConfig = null) =>
        Process.Start(new ProcessStartInfo(Program,
            ["--data", _folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["DISPLAY"] = null, ["FONTCONFIG_FILE"] = fontConfig },
            RedirectStandardError = true,
        })!;
}
