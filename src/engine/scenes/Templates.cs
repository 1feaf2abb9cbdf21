namespace Halden.Engine;

/// <summary>Builds fresh subtrees from the functions marked with <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    public static IEnumerable<string> Paths => Catalogue.Templates.Keys;

    /// <summary>Raised with the path and the new subtree whenever a template is built.</summary>
    public static event Action<string, Node>? Built;

    public static bool Exists(string path) => Catalogue.Templates.ContainsKey(path);

    /// <summary>Builds the template and leaves it detached, so that fields can be set before anything on it runs.</summary>
    public static Node Build(string path)
    {
        if (!Catalogue.Templates.TryGetValue(path, out var build))
        {
            Log.Report(Flaw.MissingTemplate, path);
            throw new KeyNotFoundException($"There is no template \"{path}\".");
        }

        var node = build();
        Built?.Invoke(path, node);
        return node;
    }

    /// <summary>Builds the template under <paramref name="parent"/>, or else as a root of the active scene.</summary>
    public static Node Create(string path, Node? parent = null) => Place(Build(path), parent);

    /// <summary>Like <see cref="Create"/>, and returns the template's component of that type.</summary>
    public static T Create<T>(string path, Node? parent = null) where T : class
    {
        var node = Build(path);
        var component = node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template \"{path}\" has no {typeof(T).Name}.");
        Place(node, parent);
        return component;
    }

    static Node Place(Node node, Node? parent)
    {
        if (parent == null) Scenes.Active.Add(node);
        else node.SetParent(parent);
        return node;
    }
}
