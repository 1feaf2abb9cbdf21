/*
 * Drives the resource manager through manifest, download, storage, registration and binding,
 * against a real test server. The usual pattern is to load requests by code and then compare the
 * files asked of the server, which tells a fetch from a reuse of what is on disk. That list is
 * emptied by TakeDownloads and also by ReturnToTitle, so a check must come before either.
 * Returning to the title drops the manifest held in memory, which makes the next load judge the
 * stored files afresh. The failure tests damage a served file, a stored archive or a folder,
 * expect the notice, then repair the cause and expect a normal load.
 */
using App.Common.ResourceDataRequest.NotPackage;
using Halden.ResourceData;
using Halden.Utilities.Utils;
using R3;
using Status = Halden.ResourceData.DownloadStatus.Status;

namespace Halden.Tests.Client;

public sealed class PackageLoadingTests : PackageTest
{
    [Fact]
    public void PackagesAreFetchedLastFirstAndOnlyOnce()
    {
        var a = Request("A");
        var progress = new ReactiveProperty<float>();
        using var percents = progress.ToLiveList();
        Run(Manager.LoadPackage([a, Request("B")], progress));

        // B was requested last and comes first, while the partitions inside A keep their rising
        // order.
        Assert.Equal(["B/1.cpk", "A/1.cpk", "A/2.cpk"], TakeDownloads());
        // Equality with its own sorted copy means that progress never moved backwards.
        Assert.Equal(percents.Order(), percents);
        Assert.Equal(100, percents[^1]);
        // A leading slash makes no difference to the lookup, and the two files come from different
        // partitions of one package.
        Assert.Equal("""{"part":"2"}""", Read<string>(done => a.LoadString(done, "/2.json", Caller)));
        Assert.Equal("""{"part":"1"}""", Read<string>(done => a.LoadString(done, "1.json", Caller)));

        var again = Request("A");
        Assert.Equal(Status.Complete, Load(again));
        Assert.Same(a.Binder, again.Binder);

        ReturnToTitle();
        // The archives are still on disk after the return to the title, so there is nothing to
        // fetch and the load answers EMPTY.
        Assert.Equal(Status.EMPTY, Load(Request("A")));
        Assert.Empty(TakeDownloads());
    }

    [Fact]
    public void ADownloadIsStoredAndRegisteredUnderItsFixedNames()
    {
        Load(Request("B"));

        // The folder names are literals, so a change in naming that would lose track of stored
        // downloads fails here.
        var storage = $"{TestHost.DataFolder}/419482bab18cb440f48a775253fa99c3dad5dca7";
        Assert.True(File.Exists($"{storage}/{Hash.MakeSHA1("B")}/1/{Hash.MakeSHA1("1.cpk")}"));
        // A registry entry holds the version on its first line and a mark on the second, which is
        // e for a download.
        Assert.Equal(
            $"{Content.Partition("B")["version"]}\ne\n",
            File.ReadAllText($"{TestHost.DataFolder}/1fd6a805dae745c87a8b89f1be1a738e608a1668/B/1"));
    }

    [Fact]
    public void ANewVersionFetchesOnlyItsPartitionUnlessAnyVersionWillDo()
    {
        Load(Request("A"));
        Publish(() => Server.Controls.RaiseVersion("A", 2));

        // In this mode the older stored partition is good enough, although the manifest now lists
        // a newer one.
        Manager.UseBuiltInPackages(true);
        Assert.Equal(Status.EMPTY, Load(Request("A")));

        ReturnToTitle();
        Manager.UseBuiltInPackages(false);
        // ReturnToTitle cleared the manifest, and the size below is worked out from it.
        Run(Manager.UpdateManifestData());
        // Only the outdated second partition counts (index 1 here, number 2 in its path); the
        // unlisted package adds nothing.
        Assert.Equal((long)Content.Partition("A", 1)["size"]!, Manager.DownloadPackageSize([Request("A"), Request("Unlisted")]));
        Load(Request("A"));
        Assert.Equal(["A/2.cpk"], TakeDownloads());
    }

    [Fact]
    public void ABuiltInArchiveServesUntilTheServerHasAnotherVersion()
    {
        var shipped = Request("Shipped");
        Load(shipped);
        Assert.Empty(TakeDownloads());
        Assert.Equal("[1]", Read<string>(done => shipped.LoadString(done, "shipped.json", Caller)));

        Publish(() => Server.Controls.RaiseVersion("Shipped", 1));
        Load(Request("Shipped"));
        Assert.Equal(["Shipped/1.cpk"], TakeDownloads());
        // Once the server's version is installed, the entry no longer points to the built-in
        // archive.
        Assert.False(EntryInfo.Load("Shipped/1").IsInternalResource);
    }

    [Fact]
    public void ExpiryDeletesDownloadsButNeverBuiltInArchives()
    {
        Load(Request("A"), Request("Shipped"));
        Publish(() => Server.Controls.Expire("A", 2));
        Publish(() => Server.Controls.Expire("Shipped", 1));
        // Publish leaves no manifest in memory, so the one with the new expiry times is fetched
        // before the deletion.
        Run(Manager.UpdateManifestData());

        Manager.DeleteExpiredPartitions();

        // Of the two archives downloaded for A, only partition 1 is left.
        Assert.Single(Directory.GetFiles(FileSystem.InstallDir, "*", SearchOption.AllDirectories));
        Assert.True(EntryInfo.Load("A/1").IsValid);
        Assert.False(EntryInfo.Load("A/2").IsValid);
        // Partition 1 of Shipped has expired as well, but its file lies in the built-in folder and
        // stays.
        Assert.Single(Directory.GetFiles($"{CriRegistry.BuiltInResourcePath}/Shipped/1"));
    }

    [Fact]
    public void SinglePartitionsJoinOneBinder()
    {
        var (first, second) = (Request("A"), Request("A"));
        Run(Manager.SetupManifest(first));
        Run(Manager.SetupManifest(second));

        Run(Manager.LoadPackage(first, 2));
        Assert.Equal((false, true), (Manager.ExistsPartition(first, 1), Manager.ExistsPartition(first, 2)));
        // Partition 1 has not been loaded yet, so its file cannot be found through the binder.
        Assert.Null(Read<string>(done => first.LoadString(done, "1.json", Caller)));

        Run(Manager.LoadPackage(second, 1));
        // The partition was loaded through the second request, yet the first can read it, because
        // both use the same binder.
        Assert.NotNull(Read<string>(done => first.LoadString(done, "1.json", Caller)));
        // A partition number that the package does not have gives EMPTY, not an error.
        Assert.Equal(Status.EMPTY, Read<Status>(done => Manager.LoadPackage(first, 9, done)));
    }

    [Fact]
    public void OverlappingLoadsShareOneDownload()
    {
        var (first, second) = (Request("B"), Request("B"));
        Run(Manager.UpdateManifestData());
        // Two frames leave the first load under way, so the second meets it in mid-download.
        Caller.StartRoutine(Manager.LoadPackage([first]));
        Step(2);
        Load(second);

        Assert.Equal(["B/1.cpk"], TakeDownloads());
        Assert.All([first, second], request => Assert.NotNull(Read<Sprite>(done => request.LoadSprite(done, "b.png", Caller))));
    }

    [Fact]
    public void AnUnlistedPackageFailsTheWholeLoad()
    {
        // A stands last and would be fetched first, so the empty download list shows that the load
        // failed before any transfer.
        Assert.Equal(Status.Error, Load(Request("Unlisted"), Request("A")));
        Assert.Empty(TakeDownloads());
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("cut short")]
    [InlineData("one byte wrong")]
    [InlineData("stalled")]
    public void AFailedDownloadIsNeverRegisteredAndOnlyTheRestIsFetchedNextTime(string fault)
    {
        var file = ServedFile("packages/B/1.cpk");
        var whole = File.ReadAllBytes(file);
        // With A already stored, the retry at the end can show that only B is fetched again.
        Load(Request("A"));
        switch (fault)
        {
            case "refused": File.Delete(file); break;
            case "cut short": File.WriteAllBytes(file, whole[..^30]); break;
            // Inverting one byte keeps the length, so a comparison of sizes alone would not notice
            // it.
            case "one byte wrong": File.WriteAllBytes(file, [.. whole[..60], (byte)~whole[60], .. whole[61..]]); break;
            case "stalled": new FakeWeb().Stall("/packages/B/1.cpk"); break;
        }

        AssertFailsWithNotice(Manager.LoadPackage([Request("B")]));
        ExpectError("DL Error.B");
        // An empty version is what an entry that was never registered reads as.
        Assert.Equal("", EntryInfo.Load("B/1").Version);

        // Removes the handler behind the stalled case; the other cases are undone by writing the
        // file back.
        Http.Handler = null;
        File.WriteAllBytes(file, whole);
        ReturnToTitle();
        Assert.Equal(Status.Complete, Load(Request("A"), Request("B")));
        Assert.Equal(["B/1.cpk"], TakeDownloads());
    }

    // A download cut short is seen before it is bound; a built-in archive, or one spoilt but as long, only when bound.
    [Theory]
    [InlineData("B", "cut")]
    [InlineData("B", "emptied")]
    [InlineData("B", "spoilt")]
    [InlineData("Shipped", "cut")]
    public void AnArchiveDamagedOnDiskIsFetchedAgain(string code, string damage)
    {
        var request = Request(code);
        Load(request);
        ReturnToTitle();
        var path = CriRegistry.GetEntry(request.GetPartition(1)!).Path!;
        var whole = File.ReadAllBytes(path);
        // The spoilt case keeps the length and zeroes the content, so it passes a size check and
        // fails only at binding.
        File.WriteAllBytes(path, damage switch { "cut" => whole[..^40], "emptied" => [], _ => new byte[whole.Length] });

        // These two are noticed by their length, so a single load replaces them without a notice.
        if (code == "B" && damage != "spoilt")
        {
            Assert.Equal(Status.Complete, Load(Request(code)));
            Assert.Equal([$"{code}/1.cpk"], TakeDownloads());
            return;
        }
        AssertFailsWithNotice(Manager.LoadPackage([Request(code)]));

        Assert.Equal(Status.Complete, Load(Request(code)));
        // The list was last cleared before the failing load, so a single entry also shows that the
        // failing load fetched nothing itself.
        Assert.Equal([$"{code}/1.cpk"], TakeDownloads());
    }

    [Fact]
    public void APictureDamagedInsideAnArchiveIsNamedAndItsPackageFetchedAgain()
    {
        var request = Request("B");
        Load(request);
        var archive = CriRegistry.GetEntry(request.GetPartition(1)!).Path!;
        ReturnToTitle();
        // The block must close before the next load, since the archive is written out when it is
        // disposed.
        using (var zip = System.IO.Compression.ZipFile.Open(archive, System.IO.Compression.ZipArchiveMode.Update))
        {
            using var picture = zip.CreateEntry("spoilt.png").Open();
            picture.Write("\x89PNG but no more"u8);
        }

        var again = Request("B");
        Load(again);
        var warnings = new List<string>();
        Log.Written += (level, message) => { if (level == LogLevel.Warning) warnings.Add(message); };
        // A damaged picture still reaches the callback, as a texture of width 0, whereas a missing
        // one gives no callback.
        Assert.Equal(0, Read<Texture>(done => again.LoadTexture(texture => done(texture), "/spoilt.png", Caller))?.Width);
        Assert.Contains(warnings, warning => warning.Contains("/spoilt.png") && warning.Contains("B"));

        ReturnToTitle();
        // Reading the damaged picture condemned the whole archive, so the next load after the
        // title downloads it again.
        Load(Request("B"));
        Assert.Equal(["B/1.cpk"], TakeDownloads());
    }

    [Fact]
    public void ALooseFileIsFetchedOnFirstReadAndOnceForEachVersion()
    {
        Assert.Equal(new Vector2(6, 4), ReadCard("7")?.Size);
        Assert.NotNull(ReadCard("7"));
        Assert.Equal(["NotPackageTextureCard/7.jpg"], TakeDownloads());

        // The new version makes the stored copy stale, which is why 7.jpg is asked for a second
        // time below.
        Publish(() => Server.Controls.RaiseVersion("NotPackageTextureCard", 1));
        Assert.NotNull(ReadCard("7"));
        Assert.Null(ReadCard("8"));
        Assert.Null(ReadCard("../../manifest"));
        // Card 8 was asked for and not found, while the path leading out of the folder never
        // reached the server.
        Assert.Equal(["NotPackageTextureCard/7.jpg", "NotPackageTextureCard/8.jpg"], TakeDownloads());
        Assert.False(Shows("-3"));
    }

    [Theory]
    [InlineData("corrupt")]
    [InlineData("cut off")]
    [InlineData("stalled")]
    public void ADamagedLooseFileIsNotKept(string fault)
    {
        var file = ServedFile("loose/NotPackageTextureCard/7.jpg");
        var whole = File.ReadAllBytes(file);
        // Fetches the manifest while the server still answers, so that the fault strikes the file
        // and not the manifest.
        Load(new NotPackageTextureCard());
        switch (fault)
        {
            case "corrupt": File.WriteAllBytes(file, whole[..100]); break;
            case "cut off": Server.Controls.Down = true; break;
            case "stalled": new FakeWeb().Stall("/loose/NotPackageTextureCard/7.jpg"); break;
        }

        Assert.Null(ReadCard("7"));
        StepUntil(() => Shows("-3"));

        (Http.Handler, Server.Controls.Down) = (null, false);
        File.WriteAllBytes(file, whole);
        // This read succeeds without a return to the title, so no damaged copy was left to be
        // served again.
        Assert.NotNull(ReadCard("7"));
    }

    // A device that takes no more writes: a file stands where the load must make a folder.
    [Theory]
    [InlineData("archive")]
    [InlineData("registry")]
    public void AStoreThatRefusesWritesFailsTheLoadWithItsNoticeAndKeepsNothingHalfWritten(string blocked)
    {
        var request = Request("B");
        // The storage path depends on the partition, which is known only once the manifest is set
        // up.
        Run(Manager.SetupManifest(request));
        var partition = request.GetPartition(1)!;
        var folder = blocked == "archive"
            ? Path.GetDirectoryName(CriCache.DstPath(partition))!
            : Path.Combine(EntryInfo.RegistoryPath, "B");
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");
        ReturnToTitle();

        AssertFailsWithNotice(Manager.LoadPackage([Request("B")]));
        ExpectError(blocked == "archive" ? "Storage refused: preparing B" : "Storage refused: registering B");
        // No temporary file may stay behind, whichever of the two writes was refused.
        Assert.Empty(Directory.EnumerateFiles(TestHost.DataFolder, "*.tmp", SearchOption.AllDirectories));

        File.Delete(folder);
        ReturnToTitle();
        Assert.Equal(Status.Complete, Load(Request("B")));
    }

    [Fact]
    public void ALooseFileTheStoreRefusesGivesTheDownloadNotice()
    {
        var cards = new NotPackageTextureCard();
        Load(cards);
        var folder = DirectoryCache.DstPath(cards.GetPartition(1)!);
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");

        // Started rather than run to its end, because the read stays open while the notice is up.
        var read = Caller.StartRoutine(cards.LoadCardTexture(_ => { }, "7", Caller));
        StepUntil(() => Shows("-3"));
        ExpectError("Storage refused: installing NotPackageTextureCard");
        Assert.False(read.IsOver);
    }

    /// <summary>
    /// The limit is 1,048,576 bytes: exactly that much shows no gauge, and one byte more does.
    /// </summary>
    [Theory]
    [InlineData(1 << 20, false)]
    [InlineData((1 << 20) + 1, true)]
    public void TheGaugeShowsAboveOneMebibyteAndGoesEvenIfTheSizeWasOverstated(long size, bool shows)
    {
        static bool IsGaugeUp() => Scenes.Find("DownloadingDisplay") != null;
        var partition = Content.Partition("B");
        // Only the listed size changes; the archive itself stays small, so the bytes received
        // never add up to the stated total.
        partition["size"] = size;
        Server.Restart(() => File.WriteAllText(Path.Combine(Server.Options.ContentFolder, "manifest.json"), $"{partition.Root}"));
        var wasUp = false;

        var load = Caller.StartRoutine(Manager.LoadPackage([Request("B")]));
        StepUntil(() =>
        {
            // Sampled on every step, since the gauge has gone again by the time the load is over.
            wasUp |= IsGaugeUp();
            return load.IsOver;
        });

        Assert.Equal(shows, wasUp);
        Assert.False(IsGaugeUp());
    }

    [Fact]
    public void DeletingAllResourcesLeavesAnEmptyStoreAndNoRegistry()
    {
        Load(Request("A"));
        ReadCard("7");

        Manager.DeleteAllResource();

        Assert.Empty(Directory.GetFileSystemEntries(FileSystem.InstallDir));
        Assert.False(Directory.Exists(EntryInfo.RegistoryPath));
        // Discards the downloads made before the deletion, so that the last check sees only the
        // new ones.
        TakeDownloads();
        Load(Request("A"));
        Assert.Equal(["A/1.cpk", "A/2.cpk"], TakeDownloads());
    }

    /// <summary>
    /// Makes a fresh request each time, so that reuse between calls comes from the store and not
    /// from the request object. Gives null when the card cannot be had.
    /// </summary>
    Texture? ReadCard(string code)
    {
        var cards = new NotPackageTextureCard();
        Load(cards);
        return Read<Texture>(done => cards.LoadCardTexture(done, code, Caller));
    }

    /// <summary>
    /// A failed load does not end: it shows the notice and waits. The extra second guards against a
    /// load that finishes shortly after the notice appears.
    /// </summary>
    void AssertFailsWithNotice(IEnumerator load)
    {
        var routine = Caller.StartRoutine(load);
        StepUntil(() => Shows("-3"));
        StepSeconds(1);
        Assert.False(routine.IsOver);
    }
}
