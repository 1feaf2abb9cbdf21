/*
 * Checks the scene tree's helpers: the order in which descendants are listed, when destroyed nodes
 * go, how a persistent singleton is made, and how a group of images fades. Live() gives the parent
 * for the nodes, and the Step methods advance the frames that destruction and fading depend on.
 */
using Halden.Utilities;
using Halden.Utilities.Extensions;

namespace Halden.Tests.Client;

public sealed class NodeUtilityTests : EngineTest
{
    [Fact]
    public void ChildrenComeBeforeDescendantsAndVanishAtOnce()
    {
        var (a, b) = (new Node("A").Add(new Node("A1").Add(new Node("A1x")), new Node("A2")), new Node("B").Add(new Node("B1")));
        var root = Live().Add(a, b);
        // The direct children come first, then the descendants of each child in turn. A1x
        // therefore stands before B1, which a listing strictly by depth would put the other way
        // round.
        Assert.Equal(["A", "B", "A1", "A2", "A1x", "B1"], root.EnumChildren().Select(node => node.Name));
        root.DestroyAllChildren();
        Assert.Empty(root.Children);
        // The children leave the list at once, but a node is only sure to be dead after the next
        // frame.
        Step();
        Assert.False(a.IsAlive());
    }

    [Fact]
    public void AManagerIsMadeOnceAndAgainIfDestroyed()
    {
        var first = Manager.Instance;
        Assert.Same(first, first.SeenOnCreate);
        Assert.Same(Scenes.Persistent, first.Node.Scene);
        first.Node.DestroyNow();
        Assert.NotSame(first, Manager.Instance);
    }

    /// <summary>
    /// The fade lowers a ceiling from 1 to 0 over the second. At 0.5 s it is 0.5, still above the
    /// faint image's 0.2, which starts to fall only at about 0.8 s.
    /// </summary>
    [Fact]
    public void AFadeOutReachesAFaintImageOnlyLate()
    {
        var (strong, faint) = (Live().Add<Solid>(), Live().Add<Solid>());
        faint.Color = Color.White.WithAlpha(0.2f);
        var fader = Live().Attach(new BulkFader { Images = [strong, faint], Duration = 1 });
        fader.StartFadeOut();
        StepSeconds(0.5f);
        Assert.Equal(0.5f, strong.Color.A, 0.01f);
        Assert.Equal(0.2f, faint.Color.A);
        StepUntil(() => !fader.IsBusy, withinSeconds: 0.6f);
        Assert.Equal((0, 0), (strong.Color.A, faint.Color.A));
    }

    sealed class Manager : PersistentSingleton<Manager>
    {
        public Manager? SeenOnCreate { get; private set; }

        /// <summary>
        /// Reading Instance here must give the object being created, so it has to be registered
        /// before OnCreate runs, or this would make a second one.
        /// </summary>
        protected override void OnCreate() => SeenOnCreate = Instance;
    }
}
