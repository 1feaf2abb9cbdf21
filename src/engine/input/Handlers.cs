namespace Halden.Engine;

/// <summary>Finds the enabled components that handle a kind of pointer event.</summary>
static class Handlers
{
    public static T? On<T>(Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T handler) return handler;
        }
        return null;
    }

    /// <summary>The node itself or its nearest ancestor that has such a handler.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        while (node != null && On<T>(node) == null) node = node.Parent;
        return node;
    }

    /// <summary>The node that takes a press on the given one.</summary>
    public static Node? OfPress(Node? node)
    {
        while (node != null && On<IPointerDownHandler>(node) == null && On<IClickHandler>(node) == null) node = node.Parent;
        return node;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send) where T : class
    {
        for (var i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T handler)
                Log.Guard((send, handler, pointer), static call => call.send(call.handler, call.pointer));
        }
    }
}
