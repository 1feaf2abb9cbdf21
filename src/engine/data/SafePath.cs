namespace Halden.Engine;

/// <summary>Resolves names that come from outside (the server, a package, a page) so that they cannot leave their root.</summary>
public static class SafePath
{
    /// <summary>The name as "a/b.png", without empty steps; null if it names nothing or could lead elsewhere.</summary>
    public static string? Normalize(string? name)
    {
        if (name == null || name.AsSpan().ContainsAny('\\', ':', '\0')) return null;

        var steps = name.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(step => step != ".").ToArray();

        // Windows drops trailing dots and spaces, so ".. " and "..." climb there just as ".." does.
        if (steps.Length == 0 || steps.Any(step => step.TrimEnd('.', ' ').Length == 0)) return null;
        return string.Join('/', steps);
    }

    /// <summary>The full path of a name inside a folder; null if the name is refused.</summary>
    public static string? Resolve(string folder, string? name) =>
        Normalize(name) is { } inside ? Path.GetFullPath(Path.Combine(folder, inside)) : null;
}
