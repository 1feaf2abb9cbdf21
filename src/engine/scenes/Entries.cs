using System.Reflection;

namespace Halden.Engine;

/// <summary>
/// Marks a static method as the entry of that name. Code that may not name the method's type reaches it by the name:
/// so the framework opens the game's screens without referring to the game.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EntryAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The entries and the kinds of thing found in the assemblies the game loop was started with.</summary>
public static class Entries
{
    public static IEnumerable<string> Names => Catalogue.Entries.Keys;

    public static bool Exists(string name) => Catalogue.Entries.ContainsKey(name);

    /// <summary>
    /// The entry as a delegate of the given shape. One that is missing, or whose parameters differ, throws with its name.
    /// </summary>
    public static T Get<T>(string name) where T : Delegate
    {
        if (!Catalogue.Entries.TryGetValue(name, out var entry))
            throw new KeyNotFoundException($"No method is marked [Entry(\"{name}\")].");
        var method = entry.Value;
        try
        {
            return method.CreateDelegate<T>();
        }
        catch (ArgumentException)
        {
            throw new InvalidOperationException(
                $"The entry \"{name}\", {method.DeclaringType}.{method.Name}, does not take the shape of {typeof(T)}.");
        }
    }

    public static void Open(string name) => Get<Action>(name)();

    /// <summary>Every class that can be made and is a <typeparamref name="T"/>, as the table of a family found by type.</summary>
    public static IEnumerable<Type> Implementing<T>() =>
        Catalogue.Types.Where(type => !type.IsAbstract && !type.IsInterface && type.IsAssignableTo(typeof(T)));

    internal static MethodInfo Method(string name) => Catalogue.Entries[name].Value;
}
