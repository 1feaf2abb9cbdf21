/*
 * Checks that the preference store keeps its values over a restart of the game and survives bad
 * input and failed writes. The tests set values, call Flush to write them to the enciphered file
 * and call Relaunch, so that what they read next comes from disk. Both files lie in the data
 * folder of the TestHost, which stays the same over the restart.
 */
using Halden.Utilities;

namespace Halden.Tests.Client;

public sealed class CustomPlayerPrefsTests : EngineTest
{
    string SecureFile => Path.Combine(TestHost.DataFolder, "AdvancedPlayerPrefs.txt");

    string PlainFile => Path.Combine(TestHost.DataFolder, "PlayerPrefs.txt");

    [Theory]
    [InlineData("")]
    [InlineData("a : b ; c")]
    [InlineData(@"\; \\: \")]
    [InlineData(" 灯台\n")]
    public void AnyTextSurvivesAsKeyAndAsValue(string text)
    {
        CustomPlayerPrefs.SetString(text, text);
        // A value stored after the text shows that separators or backslashes in it do not spill
        // into the next entry.
        CustomPlayerPrefs.SetFloat("after", 0.1f);
        CustomPlayerPrefs.Flush();
        Relaunch();

        Assert.True(CustomPlayerPrefs.HasKey(text));
        Assert.Equal((text, 0.1f), (CustomPlayerPrefs.GetString(text), CustomPlayerPrefs.GetFloat("after")));
    }

    [Fact]
    public void APlainFileIsReadOnceAndReplacedByAnEncipheredOne()
    {
        File.WriteAllText(
            PlainFile,
            "n : 7 : System.Int64 ; on : TRUE : System.Boolean ; odd : x : System.Guid ; s : hello : System.String\r\n");

        // The answer is false because the store was filled from the plain file; the entry of type
        // System.Guid is reported and dropped while its neighbours are kept.
        Assert.False(CustomPlayerPrefs.WasReadPlayerPrefsFileEncrypted());
        ExpectError("Unsupported type: System.Guid");
        // Setting null leaves no key behind, as HasKey shows after the relaunch.
        CustomPlayerPrefs.SetString("nothing", null);
        CustomPlayerPrefs.Flush();
        Relaunch();

        Assert.False(File.Exists(PlainFile));
        Assert.DoesNotContain("hello", File.ReadAllText(SecureFile));
        Assert.Equal((7L, true), (CustomPlayerPrefs.GetLong("n"), CustomPlayerPrefs.GetBool("on")));
        Assert.Equal("hello", CustomPlayerPrefs.GetString("s"));
        Assert.False(CustomPlayerPrefs.HasKey("odd") || CustomPlayerPrefs.HasKey("nothing"));
    }

    [Fact]
    public void NothingIsWrittenWithoutAChange()
    {
        CustomPlayerPrefs.SetInt("n", 1);
        CustomPlayerPrefs.SetString("s", "a");
        CustomPlayerPrefs.Flush();
        // With the file gone, a write by the second Flush would show as a new file. Setting equal
        // values must not count as a change.
        File.Delete(SecureFile);

        CustomPlayerPrefs.SetInt("n", 1);
        CustomPlayerPrefs.SetString("s", "a");
        CustomPlayerPrefs.Flush();

        Assert.False(File.Exists(SecureFile));
    }

    [Fact]
    public void AWriteThatFailsLeavesWhatWasSavedBefore()
    {
        CustomPlayerPrefs.SetString("kept", "old");
        CustomPlayerPrefs.Flush();
        // A directory where the temporary file should go makes the write fail before the saved
        // file is touched.
        Directory.CreateDirectory(SecureFile + ".tmp");

        CustomPlayerPrefs.SetString("kept", "new");
        CustomPlayerPrefs.Flush();
        ExpectError("Cannot save");
        Relaunch();

        Assert.Equal("old", CustomPlayerPrefs.GetString("kept"));
    }

    /// <summary>
    /// The first text cannot be decoded at all; the second is valid Base64 for eight bytes, but
    /// those are no readable store.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAA=")]
    public void ADamagedFileIsSetAsideAndTheStoreStartsEmpty(string contents)
    {
        File.WriteAllText(SecureFile, contents);

        CustomPlayerPrefs.SetInt("n", 1);
        CustomPlayerPrefs.Flush();
        ExpectError("set aside");
        Relaunch();

        Assert.Equal(1, CustomPlayerPrefs.GetInt("n"));
        Assert.Equal(contents, File.ReadAllText(SecureFile + ".damaged"));
    }

    /// <summary>
    /// Drops what the store holds in memory by restarting the loop on the same host. Call Flush
    /// first, or the values set are not on disk to be read again.
    /// </summary>
    void Relaunch()
    {
        GameLoop.Stop();
        GameLoop.Start(TestHost);
    }
}
