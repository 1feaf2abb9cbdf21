using Halden.Story.Driver.Animations;
using Halden.Utilities;
using Halden.Utilities.Utils;

namespace Halden.Tests;

public sealed class StoryAnimationTests : EngineTest
{
    [Fact]
    public void AChannelPlaysOneAnimationAndOneStoppedWhileLoadingStillArrives()
    {
        var loads = new HeldLoads();
        var manager = new AnimationManager(loads);
        var layer = Live();
        manager.Start(1, "first", new Vector3(10, 20, 0));
        manager.Stop(1);
        Assert.True(manager.IsLoading(1));

        var first = Live();
        loads.Succeed(new UnityAnimationEntity(first, layer, 1));
        Assert.Equal((true, false, new Vector2(10, 20)), (manager.IsPlaying(1), manager.IsLoading(1), layer.AnchoredPosition));

        manager.Start(1, "second", Vector3.Zero);
        loads.Fail();
        Step();
        Assert.False(first.IsAlive() || manager.IsPlaying(1));
    }

    [Fact]
    public void EveryShippedAnimationBuildsAndPlaysWithoutAFlaw()
    {
        var folder = Path.Combine(Host.StreamingFolder, "BuiltInResources", "PackagePrefabStoryEffect");
        using var package = Archive.Open(Directory.GetFiles(folder, "*.cpk", SearchOption.AllDirectories).Single())!;
        var bundle = AssetBundle.Open(package.Read(UnityAnimationLoader.AnimationPackageName)!)!;
        var master = File.ReadAllText(Path.Combine(TestHost.ContentFolder, "server", "master", "story_effect.json"));
        var rows = Assert.IsType<List<object?>>(Json.Deserialize(master)).Cast<Dictionary<string, object?>>().ToList();
        Assert.NotEmpty(rows);

        Log.FlawFound += Fail;
        foreach (var row in rows) Live(bundle.LoadAsset((string)row["prefab_name"]!)!.Instantiate());
        StepSeconds(5);
        Log.FlawFound -= Fail;

        void Fail(Flaw flaw, string name) => Errors.Add($"{flaw}: {name}");
    }

    sealed class HeldLoads : IAnimationLoaderFactory, IAnimationLoader
    {
        public Action<IAnimationEntity> Succeed { get; private set; } = null!;
        public Action Fail { get; private set; } = null!;

        public Option<IAnimationLoader> Create(string animationId) => Option.Some<IAnimationLoader>(this);
        public void SetLoadSuccessCallback(Action<IAnimationEntity> callback) => Succeed = callback;
        public void SetLoadFailedCallback(Action callback) => Fail = callback;
        public void Load() { }
        public void Dispose() { }
    }
}
