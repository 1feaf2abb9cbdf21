/*
 * Covers what reads and writes the data folder: path checks, archives bound over one another,
 * archives nested in them, and preferences. Store puts a file into the test's own folder, and the
 * tests then open it through ArchiveBinder or Preferences. Damaged input is part of the contract
 * here: a broken archive gives null, while broken preferences are reported and copied aside.
 */
using System.IO.Compression;

namespace Halden.Tests;

public class StorageTests : EngineTest
{
    /// <summary>
    /// Empty and single-dot segments are dropped, while a parent segment is refused even where the
    /// result would stay inside, as in a/../b. Two dots within a name, as in a..b, are no parent
    /// segment. Null means refused, also when nothing is left of the name.
    /// </summary>
    [Theory]
    [InlineData("/a//./b.png", "a/b.png")]
    [InlineData("a..b", "a..b")]
    [InlineData("a/../b", null)]
    [InlineData("../b", null)]
    [InlineData(".. /b", null)]
    [InlineData(@"a\..\b", null)]
    [InlineData("C:/b", null)]
    [InlineData("/", null)]
    public void ANameCannotLeaveItsRoot(string name, string? inside) => Assert.Equal(inside, SafePath.Normalize(name));

    [Fact]
    public void ABinderReadsTheNewestArchiveAndSurvivesABrokenOne()
    {
        using var binder = new ArchiveBinder();
        binder.Bind(Store("1", Zip.Of(("a", [1]), ("dir/b", [2]))));
        var newer = binder.Bind(Store("2", Zip.Of(("a", [3]))));
        Assert.Null(binder.Bind(Store("3", [1, 2, 3])));
        Assert.Null(binder.Bind(Path.Combine(TestHost.DataFolder, "absent")));

        var load = binder.Load("/dir/b");
        Step();
        Assert.Equal([2], load.Bytes!);
        // Both archives hold "a" and the later binding wins, while "dir/b" above comes from the
        // older one.
        Assert.Equal([3], binder.Read("a")!);
        Assert.Null(binder.Read("dir/../a"));

        binder.Unbind(newer!.Value);
        // Unbinding the newer archive uncovers the older entry, 1 instead of 3.
        Assert.Equal([1], binder.Read("a")!);
    }

    [Fact]
    public void AnArchiveInsideAPackageIsReadStoredOrCompressed()
    {
        var waves = Zip.Of(("a.ogg", [1, 2]), ("b.ogg", [.. Enumerable.Range(0, 300).Select(i => (byte)i)]));
        using var binder = new ArchiveBinder();
        binder.Bind(Store("stored", Zip.Of(CompressionLevel.NoCompression, ("index", [0]), ("stored.awb", waves))));
        binder.Bind(Store("compressed", Zip.Of(("compressed.awb", waves))));

        foreach (var name in (string[])["stored.awb", "compressed.awb"])
        {
            using var inner = binder.OpenInner(name)!;
            Assert.Equal([1, 2], inner.Read("a.ogg")!);
            Assert.Equal(300, inner.Read("b.ogg")!.Length);
            // Going back to the first entry after the second shows that reading does not depend on
            // the order.
            Assert.Equal([1, 2], inner.Read("a.ogg")!);
        }

        Assert.Null(binder.OpenInner("absent.awb"));
        // This entry exists, but its single byte is no archive.
        Assert.Null(binder.OpenInner("index"));
    }

    [Theory]
    [InlineData(CompressionLevel.NoCompression)]
    [InlineData(CompressionLevel.Optimal)]
    public void AFileOfAnArchiveInsideAPackageReadsAsAStreamWhereverItLies(CompressionLevel level)
    {
        // Neighbouring bytes differ, so a stream that starts or ends at the wrong place fails the
        // comparison.
        byte[] sound = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7))];
        var waves = Zip.Of(level, ("a.ogg", [1, 2]), ("b.ogg", sound), ("empty.ogg", []));
        using var binder = new ArchiveBinder();
        binder.Bind(Store("stored", Zip.Of(CompressionLevel.NoCompression, ("stored.awb", waves))));
        using var inner = binder.OpenInner("stored.awb")!;

        // The second round opens the same names after their first streams were disposed, so
        // closing one must not harm the archive.
        for (var round = 0; round < 2; round++)
        {
            foreach (var (name, bytes) in new[] { ("a.ogg", new byte[] { 1, 2 }), ("b.ogg", sound), ("empty.ogg", []) })
            {
                using var stream = inner.OpenStream(name)!;
                using var copy = new MemoryStream();
                // Moving ahead and back requires a stream that can seek. For the empty file, 1
                // already lies past the end and must still be accepted.
                stream.Position = 1;
                stream.Position = 0;
                stream.CopyTo(copy);
                Assert.Equal(bytes, copy.ToArray());
            }
        }

        Assert.Null(inner.OpenStream("absent.ogg"));
        Assert.Null(inner.OpenStream("../stored.awb"));
    }

    [Fact]
    public void PreferencesOutliveARunAndKeepTheirTypes()
    {
        Preferences.SetString("name", "灯");
        Preferences.SetInt("speed", 3);
        Preferences.SetFloat("volume", 0.8f);
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        // No Save is called before the restart, so the values must reach the disk without one. The
        // same host keeps the same data folder.
        GameLoop.Stop();
        GameLoop.Start(TestHost);

        Assert.Equal(
            ("灯", 3, 0.8f),
            (Preferences.GetString("name"), Preferences.GetInt("speed"), Preferences.GetFloat("volume")));
        // A value of another type counts as absent and yields the given default.
        Assert.Equal(-1, Preferences.GetInt("name", -1));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void PreferencesSavedInTheBackgroundReachTheDiskInOrderWithThoseSavedAtOnce()
    {
        string Stored() => File.ReadAllText(Preferences.FilePath);

        Preferences.SetString("scene", "first");
        Preferences.SaveSoon();
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(10)));
        Assert.Contains("first", Stored());

        // Queues up to 20 writes that may still be waiting when Save runs; none of them may land
        // after it and bring back an older value.
        for (var i = 0; i < 20; i++)
        {
            Preferences.SetInt("scene", i);
            Preferences.SaveSoon();
        }

        Preferences.SetString("scene", "last");
        Preferences.Save();
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(10)));
        Assert.Contains("last", Stored());
    }

    [Fact]
    public void DamagedPreferencesAreReportedAndKept()
    {
        // The cut file has to lie there before the test first touches Preferences.
        var path = Store("preferences.json", "{\"name\":"u8.ToArray());
        Preferences.SetInt("speed", 1);
        Preferences.Save();

        ExpectError("damaged");
        Assert.Equal("{\"name\":", File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// A pair survives only if its value is known to be complete. In the third case the 3 ends the
    /// text and might be the start of 30, so speed falls back to 0; a comma after it settles the
    /// matter. A stray control character ends the reading, but what came before it stays.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"灯\",\"speed\":3,\"volume\":0.8", "灯", 3)]
    [InlineData("{\"name\":\"灯\",\"speed\":3,\"vol", "灯", 3)]
    [InlineData("{\"name\":\"灯\",\"speed\":3", "灯", 0)]
    [InlineData("{\"name\":\"灯\",\u0001\"speed\":3}", "灯", 0)]
    [InlineData("{\"name\":\"灯", "", 0)]
    public void WhatCanBeReadOfACutFileIsKept(string text, string name, int speed)
    {
        Store("preferences.json", System.Text.Encoding.UTF8.GetBytes(text));

        Assert.Equal((name, speed), (Preferences.GetString("name"), Preferences.GetInt("speed")));
        Assert.NotNull(Preferences.DamagedCopy);
        ExpectError("damaged");
    }

    string Store(string name, byte[] bytes)
    {
        var path = Path.Combine(TestHost.DataFolder, name);
        AtomicFile.Write(path, bytes);
        return path;
    }
}
