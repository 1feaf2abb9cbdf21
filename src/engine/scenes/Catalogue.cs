using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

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

/// <summary>
/// Finds scenes and templates by their attributes, so that no list of them has to be kept. The marks are read from the
/// assemblies' metadata, without loading their types: loading every type of the game would take a good part of the
/// start-up, and the memory that each loaded type keeps. A marked method's type is loaded when the method is first called.
/// </summary>
static class Catalogue
{
    const string EngineNamespace = "Halden.Engine";

    static readonly HashSet<Assembly> Scanned = [];
    static readonly List<Assembly> InOrder = [];
    static List<Type>? _types;

    public static Dictionary<string, Func<Node>> Scenes { get; } = [];

    public static Dictionary<string, Func<Node>> Templates { get; } = [];

    public static Dictionary<string, Lazy<MethodInfo>> Entries { get; } = [];

    /// <summary>Every type of the scanned assemblies. Listing them loads them all, so it waits for the first question.</summary>
    public static List<Type> Types => _types ??= [.. InOrder.SelectMany(assembly => assembly.GetTypes())];

    /// <summary>
    /// Scans the assembly, and before it those of its references that build on the engine too. Each assembly is read on a
    /// thread of its own, and what is found is added in that order.
    /// </summary>
    public static void Scan(Assembly assembly)
    {
        var finds = Unscanned(assembly, typeof(Catalogue).Assembly.GetName().Name!)
            .Select(unscanned => (unscanned, Task.Run(() => Find(unscanned))))
            .ToList();
        foreach (var (scanned, find) in finds) Add(scanned, find.GetAwaiter().GetResult());
    }

    static IEnumerable<Assembly> Unscanned(Assembly assembly, string engine)
    {
        if (!Scanned.Add(assembly)) return [];
        var references = assembly.GetReferencedAssemblies()
            .Select(Assembly.Load)
            .Where(referenced => referenced.GetReferencedAssemblies().Any(name => name.Name == engine));
        return [.. references.SelectMany(referenced => Unscanned(referenced, engine)), assembly];
    }

    /// <summary>The static methods of top-level classes that carry a mark, in the order of the metadata's tables.</summary>
    static List<(Mark Mark, string Name, Lazy<MethodInfo> Method)> Find(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var reader = file.GetMetadataReader();
        var module = assembly.ManifestModule;
        List<(Mark, string, Lazy<MethodInfo>)> found = [];
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != HandleKind.MethodDefinition || MarkOf(reader, attribute.Constructor) is not { } mark)
                continue;
            var method = (MethodDefinitionHandle)attribute.Parent;
            if (!IsStaticOfTopClass(reader, method)) continue;
            var value = reader.GetBlobReader(attribute.Value);
            value.ReadUInt16();
            var name = value.ReadSerializedString()
                ?? throw new InvalidOperationException($"A method of {assembly.GetName().Name} is marked without a name.");
            var token = MetadataTokens.GetToken(method);
            found.Add((mark, name, new Lazy<MethodInfo>(() => (MethodInfo)module.ResolveMethod(token)!)));
        }

        return found;
    }

    static void Add(Assembly assembly, List<(Mark Mark, string Name, Lazy<MethodInfo> Method)> found)
    {
        InOrder.Add(assembly);
        _types = null;
        GameState.Find(assembly);
        foreach (var (mark, name, method) in found)
        {
            switch (mark)
            {
                case Mark.Scene:
                    Scenes.Add(name, () => Build(method.Value));
                    break;
                case Mark.Template:
                    Templates.Add(name, () => Build(method.Value));
                    break;
                default:
                    Entries.Add(name, method);
                    break;
            }
        }
    }

    static Mark? MarkOf(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
            _ => default,
        };
        if (!NameOf(reader, type, out var space, out var name) || !reader.StringComparer.Equals(space, EngineNamespace))
            return null;
        if (reader.StringComparer.Equals(name, nameof(SceneAttribute))) return Mark.Scene;
        if (reader.StringComparer.Equals(name, nameof(TemplateAttribute))) return Mark.Template;
        if (reader.StringComparer.Equals(name, nameof(EntryAttribute))) return Mark.Entry;
        return null;
    }

    static bool IsStaticOfTopClass(MetadataReader reader, MethodDefinitionHandle handle)
    {
        var method = reader.GetMethodDefinition(handle);
        var type = reader.GetTypeDefinition(method.GetDeclaringType());
        if ((method.Attributes & MethodAttributes.Static) == 0 || !type.GetDeclaringType().IsNil
            || (type.Attributes & TypeAttributes.Interface) != 0) return false;
        return !NameOf(reader, type.BaseType, out var space, out var name) || !reader.StringComparer.Equals(space, "System")
            || !(reader.StringComparer.Equals(name, "ValueType") || reader.StringComparer.Equals(name, "Enum"));
    }

    static bool NameOf(MetadataReader reader, EntityHandle type, out StringHandle space, out StringHandle name)
    {
        switch (type.Kind)
        {
            case HandleKind.TypeReference:
                var reference = reader.GetTypeReference((TypeReferenceHandle)type);
                (space, name) = (reference.Namespace, reference.Name);
                return true;
            case HandleKind.TypeDefinition:
                var definition = reader.GetTypeDefinition((TypeDefinitionHandle)type);
                (space, name) = (definition.Namespace, definition.Name);
                return true;
            default:
                (space, name) = (default, default);
                return false;
        }
    }

    static Node Build(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null) switch
    {
        Node node => node,
        Component component => component.Node,
        _ => throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} must return a node or a component."),
    };

    enum Mark { Scene, Template, Entry }
}
