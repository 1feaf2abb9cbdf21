/*
 * Checks how AnimationManager keeps its channels, first with loads the test finishes by hand, then
 * with the shipped effect archive. The first test drives one channel through start, stop, success
 * and failure by calling the callbacks HeldLoads has kept. The second reads the animation list
 * from the server's master data, gives each entry its own channel and compares the nodes that
 * appear with the prefab names.
 */
using System.Text.Json.Nodes;
using App.Common.ResourceDataRequest.Package.Prefab;
using Halden.ResourceData;
using Halden.Story.Driver.Animations;
using Halden.Story.Driver.Layers;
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
        // Stopping does not cancel the load: the channel still counts as loading, and the entity
        // that arrives later plays at the position given to Start.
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
    public void EveryShippedAnimationLoadsAndPlaysWithoutAFlaw()
    {
        var folder = Path.Combine(Host.StreamingFolder, "BuiltInResources", nameof(PackagePrefabStoryEffect));
        var binder = new CriBinder(PackageDataRequest.DecryptTypes.None);
        using var archives = binder.MiddlewareBinder;
        archives.Bind(Directory.GetFiles(folder, "*.cpk", SearchOption.AllDirectories).Single());
        var master = File.ReadAllText(Path.Combine(TestHost.ContentFolder, "server", "master", "story_effect.json"));
        var infos = JsonNode.Parse(master)!.AsArray()
            .Select(row => new UnityAnimationInfo($"{row!["animation_cd"]}", $"{row["prefab_name"]}", 1)).ToList();

        var layer = new Node().Add<EffectLayer>();
        var factory = Live().Add(layer).Add<UnityAnimationLoaderFactory>();
        factory.SetEffectMaster(infos);
        factory.SetPackageDataRequest(new PackagePrefabStoryEffect { Binder = binder });
        var manager = new AnimationManager(factory);

        // Subscribed before the first Start, so that flaws raised while loading are collected as
        // well as those raised during playback.
        Log.FlawFound += Fail;
        foreach (var (channel, info) in infos.Index()) manager.Start(channel, info.Cd, Vector3.Zero);
        StepSeconds(5);
        Log.FlawFound -= Fail;
        Assert.NotEmpty(infos);
        // Both sides are sorted because children may arrive in another order than the list; a
        // prefab named twice must appear twice.
        Assert.Equal(infos.Select(info => info.PrefabName).Order(), layer.Node.Children.Select(child => child.Name).Order());

        void Fail(Flaw flaw, string name) => Errors.Add($"{flaw}: {name}");
    }

    /// <summary>
    /// Acts as factory and loader at once and hands itself out for each id. Load does nothing, so a
    /// load stays pending until the test calls Succeed or Fail, which are null until the manager
    /// has set its callbacks.
    /// </summary>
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
