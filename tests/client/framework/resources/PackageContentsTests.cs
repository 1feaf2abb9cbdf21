/*
 * Publishes extra packages from the test server and checks what a caller gets when it reads
 * picture lists, single pictures and prefabs, including missing and malformed ones. The
 * constructor rebuilds the served content on top of the base recipes, and each test then loads a
 * package before reading from it. Outcomes are observed through callbacks, the flaw event or a
 * small loader that records its own events.
 */
using App.Common.ResourceDataRequest.Package.Prefab;
using App.Common.ResourceDataRequest.Package.Texture;
using Halden.ResourceData;
using Halden.ResourceData.Util;

namespace Halden.Tests.Client;

public sealed class PackageContentsTests : PackageTest
{
    /// <summary>
    /// Each sample picture is as many pixels wide as its number, so a width identifies it. Number 2
    /// is left out and 4 lies beyond the image_count of 3, while sky/broken holds a bare number
    /// where a prefab bundle is expected.
    /// </summary>
    public PackageContentsTests() => Server.Restart(() => Content
        .With("effects/night.yaml", "{ name: Night, children: [{ name: Moon, picture: moon.png }] }")
        .With("effects/moon.svg", "<svg viewBox='0 0 8 8'/>")
        .With("packages/more.yaml", """
            packages: { PackageTextureScenarioevent: {}, PackagePrefabMinigameBackgroundEffect: {} }
            files:
              - { package: PackagePrefabMinigameBackgroundEffect, path: sky/night, bundle: effects }
              - { package: PackagePrefabMinigameBackgroundEffect, path: sky/broken, json: 1 }
              - { package: PackageTextureScenarioevent, path: e/common/sample_avatars/meta.json, json: { image_count: "3" } }
              - package: PackageTextureScenarioevent
                each: [1, 3, 4]
                path: e/common/sample_avatars/${value}.png
                source: dot.svg
                size: ["${value}", 1]
            """)
        .Build());

    [Fact]
    public void APickupListSkipsMissingPicturesAndStopsAtItsCount()
    {
        var package = new PackageTextureScenarioevent();
        Load(package);
        IEnumerable<int> Widths(string code) =>
            Read<List<Texture>>(done => package.LoadPickupTexture(done, code, Caller))!
                .Select(picture => picture.Width);

        // The count covers numbers 1 to 3: 2 has no file and is skipped, and 4 exists but is never
        // reached.
        Assert.Equal([1, 3], Widths("e"));
        Assert.Empty(Widths("other"));
    }

    [Fact]
    public void AMissingPictureClearsAnImageButNeverReachesATextureCallback()
    {
        var package = Request("B");
        Load(package);
        var image = Live().Add<Image>();

        Run(package.LoadSprite(image, "b.png", Caller, pixelsPerUnit: 200));
        // The source is 6 by 4 pixels, so 200 pixels per unit gives half that size.
        Assert.Equal(new Vector2(3, 2), image.Sprite?.Size);
        // The image already has a sprite here, so a null afterwards proves that the failed load
        // cleared it.
        Run(package.LoadSprite(image, "gone.png", Caller));
        Assert.Null(image.Sprite);
        Run(package.LoadTexture(_ => Assert.Fail("Called back."), "gone.png", Caller));
    }

    /// <summary>
    /// In the second row b.png does exist, but its package has been released, so the read ends with
    /// neither a callback nor a report.
    /// </summary>
    [Theory]
    [InlineData(false, "gone.png", true)]
    [InlineData(true, "b.png", false)]
    public void OnlyAPictureMissingFromABoundPackageIsReported(bool released, string path, bool reported)
    {
        var package = Request("B");
        Load(package);
        if (released)
        {
            // As on the way back to the title, while the screen's loads are still under way.
            Manager.DeleteExpiredPartitions();
            Step();
        }
        var flaws = new List<string>();
        void Note(Flaw flaw, string name) => flaws.Add($"{flaw}: {name}");
        Log.FlawFound += Note;
        try
        {
            Run(package.LoadTexture(_ => Assert.Fail("Called back."), path, Caller));
        }
        finally
        {
            // The event is static and would keep calling this handler after the test.
            Log.FlawFound -= Note;
        }

        Assert.Equal(reported ? [$"MissingPicture: B {path}"] : [], flaws);
    }

    [Fact]
    public void ATemplateOutlivesItsBundle()
    {
        var package = new PackagePrefabMinigameBackgroundEffect();
        Load(package);

        var effect = Read<PackedAsset>(done => package.LoadEffect(done, "sky", "night", Caller))!.Instantiate();

        // A width of 8 is that of moon.svg, so the child's picture is still usable through the
        // instantiated template.
        Assert.Equal(8, effect?.GetInChildren<Image>(includeInactive: true)?.Sprite?.Texture.Image?.Width);
    }

    /// <summary>
    /// A bundle that is present but malformed counts as a failed asset, just like a wrong asset
    /// name; only a path with no file counts as a failed package.
    /// </summary>
    [Theory]
    [InlineData("sky/night", "night", "night")]
    [InlineData("sky/night", "noon", "CanNotLoadAsset")]
    [InlineData("sky/broken", "night", "CanNotLoadAsset")]
    [InlineData("sky/gone", "night", "CanNotLoadPackage")]
    public void AnAssetLoaderReportsItsOutcomeAndThenFinishes(string path, string asset, string outcome)
    {
        var package = new PackagePrefabMinigameBackgroundEffect();
        Load(package);
        var loader = Live().Add<Loader>();

        Run(loader.Load(package, path, asset));

        Assert.Equal([outcome, "finished"], loader.Events);
        Assert.False(loader.IsLoading);
    }

    /// <summary>
    /// Opens the protected load to the test and writes outcomes and the finish into one list, so
    /// that their order can be compared too.
    /// </summary>
    sealed class Loader : PackedAssetLoaderBase
    {
        public List<string> Events { get; } = [];

        public IEnumerator Load(PackageDataRequest package, string path, string asset) => LoadPackage(package, path, asset);

        protected override void OnLoadSuccess(PackedAsset asset) => Events.Add(asset.Name);

        protected override void OnLoadFailed(Reason reason) => Events.Add($"{reason}");

        protected override void OnFinish() => Events.Add("finished");
    }
}
