using System.Reflection;

namespace Halden.Engine;

/// <summary>Marks a static method that returns a new subtree as the layout of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks a static method that returns a new subtree as the template at that path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Finds scenes and templates by their attributes, so that no list of them has to be kept.</summary>
static class Catalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> Scanned = [];

    public static Dictionary<string, Func<Node>> Scenes { get; } = [];

    public static Dictionary<string, Func<Node>> Templates { get; } = [];

    public static Dictionary<string, MethodInfo> Entries { get; } = [];

    public static List<Type> Types { get; } = [];

    /// <summary>Scans the assembly, and before it those of its references that build on the engine too.</summary>
    public static void Scan(Assembly assembly)
    {
        if (!Scanned.Add(assembly)) return;
        var engine = typeof(Catalogue).Assembly.GetName().Name;
        foreach (var reference in assembly.GetReferencedAssemblies())
        {
            var referenced = Assembly.Load(reference);
            if (referenced.GetReferencedAssemblies().Any(name => name.Name == engine)) Scan(referenced);
        }
        var types = assembly.GetTypes();
        Types.AddRange(types);
        GameState.Find(types);
        var methods = types.Where(type => type.IsClass && !type.IsNested).SelectMany(type => type.GetMethods(Statics));
        foreach (var method in methods)
        {
            foreach (var scene in method.GetCustomAttributes<SceneAttribute>(false))
                Scenes.Add(scene.Name, () => Build(method));
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>(false))
                Templates.Add(template.Path, () => Build(method));
            foreach (var entry in method.GetCustomAttributes<EntryAttribute>(false))
                Entries.Add(entry.Name, method);
        }
    }

    static Node Build(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null) switch
    {
        Node node => node,
        Component component => component.Node,
        _ => throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} must return a node or a component."),
    };
}
