/*
 * Holds components and nodes between the call that queues them and the pass that acts on them.
 * Component.SyncEnabled enlists a component as it turns on, StartPending starts it, and the two
 * update passes then reach it while it stays on. DestroyPending also drops switched-off components
 * from the update list, which keeps that removal out of the update loops.
 */
namespace Halden.Engine;

/// <summary>The queues that start, update and destroy components at their moments of the frame.</summary>
static class Lifecycle
{
    static readonly Queue<Component> Starting = new();
    static readonly List<Component> Updating = [];
    static readonly Queue<Component> DoomedComponents = new();
    static readonly Queue<Node> DoomedNodes = new();
    static readonly List<(Node Node, Wait Delay)> DoomedLater = [];

    public static void Enlist(Component component)
    {
        // Switching off and on before the start queues it twice; StartIfDue acts only in the
        // Enabled state, so the second entry does nothing.
        if (!component.IsStarted) Starting.Enqueue(component);
        if (component.IsListed) return;
        component.IsListed = true;
        Updating.Add(component);
    }

    public static void DestroyLater(Component component)
    {
        MainThread.Check();
        DoomedComponents.Enqueue(component);
    }

    public static void DestroyLater(Node node, float seconds)
    {
        MainThread.Check();
        if (seconds > 0) DoomedLater.Add((node, Wait.Seconds(seconds)));
        else DoomedNodes.Enqueue(node);
    }

    public static void StartPending()
    {
        while (Starting.TryDequeue(out var component)) component.StartIfDue();
    }

    public static void Update()
    {
        // The count is taken once, so a component enlisted during the pass waits for a later one.
        for (int i = 0, count = Updating.Count; i < count; i++)
        {
            if (Updating[i] is { IsActiveAndEnabled: true, IsStarted: true } component) component.RunUpdate();
        }
    }

    public static void LateUpdate()
    {
        for (int i = 0, count = Updating.Count; i < count; i++)
        {
            if (Updating[i] is { IsActiveAndEnabled: true, IsStarted: true } component) component.RunLateUpdate();
        }
    }

    public static void DestroyPending()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = DoomedLater.Count - 1; i >= 0; i--)
        {
            if (!DoomedLater[i].Delay.IsOver) continue;
            DoomedNodes.Enqueue(DoomedLater[i].Node);
            DoomedLater.RemoveAt(i);
        }

        // Whatever an OnDestroy hook queues here is destroyed in this same loop.
        while (DoomedComponents.Count + DoomedNodes.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component)) component.DestroyNow();
            else DoomedNodes.Dequeue().DestroyNow();
        }

        // The predicate also writes IsListed, so Enlist can add a dropped component again.
        Updating.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    public static void Reset()
    {
        Starting.Clear();
        Updating.Clear();
        DoomedComponents.Clear();
        DoomedNodes.Clear();
        DoomedLater.Clear();
    }
}
