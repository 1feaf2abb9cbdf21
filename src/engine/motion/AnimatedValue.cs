/*
 * Writes an animator's values to one node. X and Y are added to a resting position, retaken when
 * something else has moved the node; the other channels overwrite. An animator's states share one
 * instance per node and channel, so that position outlives a change of state.
 */
namespace Halden.Engine;

/// <summary>One channel of one node, as an animator writes it.</summary>
sealed class AnimatedValue(Node node, Channel channel)
{
    float _rest;
    /// <summary>
    /// NaN equals nothing, so the first offset always takes the current position as rest.
    /// </summary>
    float _written = float.NaN;

    public bool Is(Node otherNode, Channel otherChannel) => node == otherNode && channel == otherChannel;

    public void Set(float value)
    {
        if (!node.IsAlive()) return;
        switch (channel)
        {
            case Channel.X or Channel.Y:
                Offset(channel == Channel.X ? 0 : 1, value);
                break;
            case Channel.Scale:
                node.LocalScale = new Vector2(value);
                break;
            case Channel.ScaleX:
                node.LocalScale = node.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                node.LocalScale = node.LocalScale with { Y = value };
                break;
            case Channel.Rotation:
                node.Rotation = value;
                break;
            case Channel.Alpha:
                Fade(value);
                break;
            case Channel.Fill when node.Get<Image>() is { } image:
                image.FillAmount = value;
                break;
            case Channel.Active:
                node.SetActive(value >= 0.5f);
                break;
        }
    }

    // Whoever else moves the node (a layout, a tween) sets a new resting place.
    void Offset(int axis, float offset)
    {
        var position = node.AnchoredPosition;
        // From rest 50, offset 10 writes 60 and offset 20 then writes 70. If a layout moves the
        // node to 200, the next offset of 20 gives 220.
        if (position[axis] != _written) _rest = position[axis];
        position[axis] = _rest + offset;
        node.AnchoredPosition = position;
        _written = node.AnchoredPosition[axis];
    }

    void Fade(float alpha)
    {
        // A group added by the last branch is found here on the next call.
        if (node.Get<CanvasGroup>() is { } group) group.Alpha = alpha;
        else if (node.Children.Count == 0 && node.Get<Graphic>() is { } graphic) graphic.Alpha = alpha;
        else node.Add<CanvasGroup>().Alpha = alpha;
    }
}
