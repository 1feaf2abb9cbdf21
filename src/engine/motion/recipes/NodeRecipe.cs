using System.Text.Json;

namespace Halden.Engine;

/// <summary>
/// A node tree as data (pictures, particles and keyframes, never code), as packages carry effects. Positions are from the
/// parent's centre with y up.
/// </summary>
public sealed record NodeRecipe
{
    public string Name { get; init; } = "Node";

    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>Without a size, a picture keeps its own.</summary>
    public float? Width { get; init; }

    public float? Height { get; init; }

    public float Scale { get; init; } = 1;

    public float Rotation { get; init; }

    public float Alpha { get; init; } = 1;

    /// <summary>The picture's tint or, without a picture, the colour of a plain rectangle.</summary>
    public Color? Color { get; init; }

    public string? Picture { get; init; }

    public ParticleLook? Particles { get; init; }

    /// <summary>A beam of light, in the colour of <see cref="Color"/> or white.</summary>
    public BeamLook? Beam { get; init; }

    /// <summary>Sticks with lit tips, in the colour of <see cref="Color"/> or white.</summary>
    public SticksLook? Sticks { get; init; }

    /// <summary>The states of the node's animator; the first plays on activation.</summary>
    public ClipRecipe[] Clips { get; init; } = [];

    public NodeRecipe[] Children { get; init; } = [];

    /// <exception cref="JsonException">The text is not a recipe.</exception>
    public static NodeRecipe Parse(string json) => RecipeJson.Read<NodeRecipe>(json);

    /// <summary>Builds a fresh, detached tree.</summary>
    public Node Build(Func<string, Sprite?> pictures)
    {
        var sprite = Picture == null ? null : pictures(Picture);
        if (Picture != null && sprite == null) Log.Report(Flaw.MissingPicture, Picture);
        var node = new Node(Name)
        {
            AnchoredPosition = new Vector2(X, Y),
            SizeDelta = new Vector2(Width ?? sprite?.Size.X ?? 0, Height ?? sprite?.Size.Y ?? 0),
            LocalScale = new Vector2(Scale),
            Rotation = Rotation,
        };

        if (Particles != null) node.Attach(new Particles { Look = Particles });
        else if (Beam != null) node.Attach(new Beam { Look = Beam, Color = Color ?? Engine.Color.White });
        else if (Sticks != null) node.Attach(new Sticks { Look = Sticks, Color = Color ?? Engine.Color.White });
        else if (Picture != null) node.Attach(new Image { Sprite = sprite, Color = Color ?? Engine.Color.White });
        else if (Color is { } color) node.Attach(new Solid { Color = color });
        if (Alpha != 1) node.Add<CanvasGroup>().Alpha = Alpha;

        foreach (var child in Children) node.Add(child.Build(pictures));
        foreach (var clip in Clips) clip.AddTo(node.GetOrAdd<Animator>());
        return node;
    }
}
