namespace Halden.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_subtree_is_created_when_it_enters_a_scene_and_started_before_its_first_update()
    {
        var root = Probe("a").Node.Add(Probe("b"));
        Step();
        Assert.Empty(Calls());

        Live(root);
        Assert.Equal("a create, b create, a enable, b enable", Calls());
        Step();
        Assert.Equal("a start, b start, a update, b update", Calls());
    }

    [Fact]
    public void An_inactive_node_waits_and_never_starts_twice()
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
        Assert.Equal("a create, a enable, a start, a update, a disable, a enable, a update", Calls());
    }

    [Fact]
    public void Destruction_lands_at_the_end_of_the_frame_and_ends_subscriptions()
    {
        var child = Probe("b");
        var root = Live(new Node().Add(child));
        R3.Disposable.Create(() => _calls.Add("disposed")).AddTo(child);
        Step();
        Calls();

        root.Destroy();
        Assert.True(child.IsAlive());
        Step();
        Assert.Equal("b update, b disable, b destroy, disposed", Calls());
        Assert.False(child.IsAlive());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_scene_loads_on_the_next_frame_and_only_persistent_nodes_outlive_it()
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
    public void A_failing_update_does_not_stop_the_others()
    {
        Live(Probe("broken"));
        Live(Probe("a"));
        Step();
        ExpectError("planted");
        Assert.Contains("a update", _calls);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var parent =
            Live(new Node { AnchoredPosition = new(100, 50), LocalScale = new(2, 2), Rotation = 90, Size = new(10, 10) });
        var node = Live(new Node { AnchoredPosition = new(30, 40), Size = new(20, 60) });
        var before = node.WorldRect;

        node.SetParent(parent, keepWorldPlacement: true);

        Assert.True(Vector2.Distance(before.Min, node.WorldRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(before.Max, node.WorldRect.Max) < 0.01f);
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

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() =>
            Note(Node.Name == "broken" ? throw new InvalidOperationException("planted") : "update");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
