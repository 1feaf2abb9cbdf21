/*
 * Checks the small rules beneath package loading without a server: expiry, manifest parsing,
 * registry entries, decryption, voice package names, the binder cache and the progress text.
 * Nearly all the cases pass a literal input straight to the type concerned and compare the result.
 * The exception is the check of the built manifest, which reads the game's own content from disk.
 */
using App.Common.ResourceDataRequest.Package.Voice;
using App.DownLoading;
using Halden.ResourceData;
using Halden.Utilities;

namespace Halden.Tests.Client;

public sealed class PackageRulesTests : EngineTest
{
    /// <summary>
    /// The comparison is strict, so a partition is still good at the very second it names, and zero
    /// or a negative time means that it never expires.
    /// </summary>
    [Theory]
    [InlineData(99, 100, true)]
    [InlineData(100, 100, false)]
    [InlineData(0, 100, false)]
    [InlineData(-5, 100, false)]
    [InlineData(99, 0, false)]
    public void APartitionExpiresOnlyAfterAPositiveTime(long expiredAt, long now, bool expired) =>
        Assert.Equal(expired, new Partition("A", new() { ["expired_at"] = expiredAt }, now).IsExpired);

    [Fact]
    public void TheManifestRefusesCodesThatLeaveTheirFolderAndKeepsTheLastOfTwins()
    {
        // Besides the twins, each entry has a code that is no plain folder name or has no code at
        // all, so one manifest is left, with the later file system.
        var manifests = Parse("""
            {"index": [{"code": "A", "filesystem": "cri"}, {"code": "A", "filesystem": "ab"}, {"code": ".."}, {"code": "../B"},
                       {"code": "/tmp"}, {"code": "a/b"}, {"code": "a\\b"}, {"code": "C:"}, {}]}
            """);

        var kept = Assert.Single(manifests).Value;
        Assert.Equal((FileSystem.TYPE.AssetBundle, false), (kept.Filesystem, kept.IsCriFileSystem));
    }

    [Fact]
    public void TheBuiltManifestListsEveryKindInTheFormThatItIsRead()
    {
        var manifests = Parse(File.ReadAllText(Path.Combine(TestHost.ContentFolder, "server", "manifest.json")));
        // Kinds without a public parameterless constructor give null here and are dropped by
        // OfType.
        var kinds = typeof(PackageDataRequest).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PackageDataRequest)) && !type.IsAbstract)
            .Select(type => (PackageDataRequest?)type.GetConstructor([])?.Invoke([]))
            .OfType<PackageDataRequest>();

        // The indexer throws for a kind that the manifest lacks, so this checks that every such
        // kind is listed as well as its file system.
        Assert.All(kinds, kind => Assert.Equal(
            kind.DecryptType() == PackageDataRequest.DecryptTypes.None, manifests[kind.Code()].IsCriFileSystem));
    }

    /// <summary>
    /// Without a second line the entry is a download, and i marks a built-in archive. Windows line
    /// ends are accepted, and an empty file gives a null version but still a valid entry.
    /// </summary>
    [Theory]
    [InlineData("3", "3", false)]
    [InlineData("3\r\ni\r\n", "3", true)]
    [InlineData("", null, false)]
    public void AShortEntryFileCountsAsADownload(string text, string? version, bool isInternal)
    {
        AtomicFile.Write($"{EntryInfo.RegistoryPath}/A/1", text);

        Assert.Equal(new EntryInfo(version, isInternal, IsValid: true), EntryInfo.Load("A/1"));
    }

    [Fact]
    public void TheDecrypterDropsThirtyBytes()
    {
        // From 31 bytes one remains. An input of 28 is shorter than the dropped part yet gives an
        // empty result, and 27 is refused.
        Assert.Equal([7], Decrypter.Decrypt([.. new byte[30], 7]));
        Assert.Empty(Decrypter.Decrypt(new byte[28]));
        Assert.Throws<InvalidDataException>(() => Decrypter.Decrypt(new byte[27]));
    }

    [Fact]
    public void VoicePackagesAndCueSheetsAreNamedAfterEachOther()
    {
        Assert.Equal("VOICE_MYPAGE", new PackageVoiceMypage().GetSheetName());
        // The trailing number of the sheet is ignored, so numbered sheets of one group share a
        // package.
        Assert.Equal("PackageVoiceMypage", new PackageVoiceParametric("VOICE_MYPAGE_12").Code());
    }

    /// <summary>
    /// Case does not matter, and a name of one word simply gives a shorter code.
    /// </summary>
    [Theory]
    [InlineData("VOICE_STORY", "PackageVoiceStory")]
    [InlineData("voice_story_3", "PackageVoiceStory")]
    [InlineData("VOICE", "PackageVoice")]
    public void AParametricVoiceAsksForThePackageOfItsFirstTwoWords(string sheetName, string code) =>
        Assert.Equal(code, new PackageVoiceParametric(sheetName).Code());

    [Fact]
    public void TheBinderCacheKeepsTheFirstBinderOfACodeAndWhatAFlushExcludes()
    {
        var cache = new BinderCache(128);
        BaseBinder first = new DirectoryBinder(PackageDataRequest.DecryptTypes.None);
        Run(cache.Set("A", first));
        // The second binder for A is ignored rather than put in place of the first, which callers
        // may already hold.
        Run(cache.Set("A", new CriBinder(PackageDataRequest.DecryptTypes.None)));
        Run(cache.Set("B", new DirectoryBinder(PackageDataRequest.DecryptTypes.None)));
        Assert.Same(first, cache.Get("A"));

        // The list names what to keep, so B goes; Z is not in the cache and does no harm.
        Run(cache.Flush(["A", "Z"]));
        Assert.Equal((true, false), (cache.Exists("A"), cache.Exists("B")));
        Run(cache.Flush());
        Assert.False(cache.Exists("A"));
    }

    /// <summary>
    /// 99.94 rounds down to 99.9, while 99.96 would round to 100.0 and is shown without a decimal.
    /// Anything above 100 is capped.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0%")]
    [InlineData(99.94f, "99.9%")]
    [InlineData(99.96f, "100%")]
    [InlineData(50000, "100%")]
    public void ProgressHasOneDecimalUntilItIsFull(float percent, string text) =>
        Assert.Equal(text, DownLoadingPagingControl.FormatProgress(percent));

    static Dictionary<string, Manifest> Parse(string json) => ManifestResourceRequest.Parse(Json.DeserializeObject(json)!, 0);
}
