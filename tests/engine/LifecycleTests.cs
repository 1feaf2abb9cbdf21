/*
 * Steps nodes and components through frames by hand and checks which callbacks run, in what order,
 * and when changes to the tree take effect. Recorder components add their node's name and the
 * callback to the shared _calls list; Probe makes one on a node of its own, Live puts a node into
 * the scene and Step runs a frame. Calls empties the list as it reads it, so an assertion sees
 * just what happened since the last reading.
 */
namespace Halden.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void ASubtreeIsCreatedWhenItEntersASceneAndStartedBeforeItsFirstUpdate()
    {
        var root = Probe("a").Node.Add(Probe("b"));
        Step();
        Assert.Empty(Calls());

        Live(root);
        // Create and enable happen inside Live, before any frame, and the whole subtree is created
        // before its first node is enabled.
        Assert.Equal("a create, b create, a enable, b enable", Calls());
        Step();
        Assert.Equal("a start, b start, a update, b update", Calls());
    }

    [Fact]
    public void AnInactiveNodeWaitsAndNeverStartsTwice()
    {
        var node = Probe("a").Node;
        node.SetActive(false);
        Live(node);
        Step();
        Assert.Empty(Calls());

        node.SetActive(true);
        Step();
        node.SetActive(false);
        Step();
        node.SetActive(true);
        Step();
        // Entering the scene inactive recorded nothing, so create waited for the first activation.
        // The second brings enable and update, but no second create or start.
        Assert.Equal("a create, a enable, a start, a update, a disable, a enable, a update", Calls());
    }

    [Fact]
    public void DestructionLandsAtTheEndOfTheFrameAndEndsSubscriptions()
    {
        var child = Probe("b");
        var root = Live(new Node().Add(child));
        R3.Disposable.Create(() => _calls.Add("disposed")).AddTo(child);
        Step();
        Calls();

        // Destroy only marks the node: the child stays alive until the frame ends and still gets
        // its update in that frame.
        root.Destroy();
        Assert.True(child.IsAlive());
        Step();
        Assert.Equal("b update, b disable, b destroy, disposed", Calls());
        Assert.False(child.IsAlive());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ASceneLoadsOnTheNextFrameAndOnlyPersistentNodesOutliveIt()
    {
        var (passing, lasting) = (Live(), new Node());
        lasting.Persist();

        Scenes.Load("LifecycleTestScene");
        Assert.True(passing.IsAlive());
        Step();

        Assert.Equal("LifecycleTestScene", Scenes.Active.Name);
        Assert.NotNull(Scenes.Find("Loaded"));
        Assert.False(passing.IsAlive());
        Assert.True(lasting.ActiveInHierarchy);
    }

    [Fact]
    public void AFailingUpdateDoesNotStopTheOthers()
    {
        Live(Probe("broken"));
        Live(Probe("a"));
        Step();
        ExpectError("planted");
        Assert.Contains("a update", _calls);
    }

    [Fact]
    public void ReparentingCanKeepThePlaceInTheWorld()
    {
        // The shift, the doubling and the quarter turn must all be undone. The node covers (20,
        // 10) to (40, 70) before and after, and a quarter turn keeps the rectangle's sides
        // upright, so its corners can be compared.
        var parent =
            Live(new Node { AnchoredPosition = new(100, 50), LocalScale = new(2, 2), Rotation = 90, Size = new(10, 10) });
        var node = Live(new Node { AnchoredPosition = new(30, 40), Size = new(20, 60) });
        var before = node.WorldRect;

        node.SetParent(parent, keepWorldPlacement: true);

        Assert.True(Vector2.Distance(before.Min, node.WorldRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(before.Max, node.WorldRect.Max) < 0.01f);
    }

    [Fact]
    public void AComponentPassesThroughOneStateAtATime()
    {
        var probe = Probe("a");
        var states = new List<ComponentState> { probe.LifecycleState };
        void Note() => states.Add(probe.LifecycleState);

        // Disabled before it enters the scene, the component is created but not enabled, which is
        // what lets the Created state be seen.
        probe.Enabled = false;
        Live(probe.Node);
        Note();
        probe.Enabled = true;
        Note();
        Step();
        Note();
        probe.Enabled = false;
        Note();
        probe.Enabled = true;
        Note();
        probe.Node.Destroy();
        Step();
        Note();

        Assert.Equal(
            [
                ComponentState.New, ComponentState.Created, ComponentState.Enabled, ComponentState.Running,
                ComponentState.Paused, ComponentState.Running, ComponentState.Destroyed,
            ],
            states);
        Assert.Equal("a create, a enable, a start, a update, a disable, a enable, a update, a disable, a destroy", Calls());
    }

    [Fact]
    public void TheTreeAndRoutinesRefuseAnotherThread()
    {
        var probe = Probe("a");
        Live(probe.Node);
        var child = new Node("child");

        // The exception is caught on the other thread and handed back after Join, because one left
        // unhandled there would end the process.
        static Exception? Elsewhere(Action touch)
        {
            Exception? thrown = null;
            var thread = new Thread(() => thrown = Record.Exception(touch));
            thread.Start();
            thread.Join();
            return thrown;
        }

        Assert.IsType<InvalidOperationException>(Elsewhere(() => child.SetParent(probe.Node)));
        Assert.IsType<InvalidOperationException>(Elsewhere(() => probe.Node.SetActive(false)));
        Assert.IsType<InvalidOperationException>(Elsewhere(() => probe.Node.Destroy()));
        Assert.IsType<InvalidOperationException>(Elsewhere(() => probe.StartRoutine(Array.Empty<object>().GetEnumerator())));
        Assert.IsType<InvalidOperationException>(Elsewhere(() => probe.Node.Add<Recorder2>()));
        Assert.IsType<InvalidOperationException>(Elsewhere(() => GameLoop.Tick(FrameSeconds)));
        // A node outside the tree may be made and renamed on another thread.
        Assert.Null(Elsewhere(() => new Node("detached").Name = "renamed"));
        Assert.True(probe.Node.ActiveSelf);
    }

    [Scene("LifecycleTestScene")]
    static Node BuildScene() => new("Loaded");

    Recorder Probe(string name) => new Node(name).Attach(new Recorder(_calls));

    string Calls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Add makes the component from its type alone, which Recorder's constructor argument rules
    /// out.
    /// </summary>
    sealed class Recorder2 : Component;

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        /// <summary>
        /// The throw comes while the argument is evaluated, so a broken probe records no update.
        /// </summary>
        protected override void OnUpdate() =>
            Note(Node.Name == "broken" ? throw new InvalidOperationException("planted") : "update");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
