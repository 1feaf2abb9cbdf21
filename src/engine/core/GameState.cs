using System.Reflection;

namespace Halden.Engine;

/// <summary>
/// Marks a static field that holds the state of one run of the game (for an auto property, with <c>[field: GameState]</c>).
/// When the loop stops, a collection is emptied and anything else is set to <see cref="Initial"/>, so that the next run
/// starts as the first did.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameStateAttribute(object? initial = null) : Attribute
{
    /// <summary>What the field holds at the start of a run; null stands for the type's default.</summary>
    public object? Initial => initial;
}

/// <summary>The one registry of game state kept in statics, which the game loop resets when it stops.</summary>
public static class GameState
{
    static readonly List<FieldInfo> Fields = [];
    static readonly List<Action> Resets = [];

    // Searched for their marks at the first reset, not at start-up, where loading every type would delay the window.
    static readonly List<Assembly> Unsearched = [];

    /// <summary>For what a field's mark cannot reach, such as the statics of each closed generic type.</summary>
    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static IReadOnlyList<FieldInfo> MarkedFields
    {
        get
        {
            lock (Unsearched)
            {
                const BindingFlags Statics =
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                var types = Unsearched.SelectMany(assembly => assembly.GetTypes());
                foreach (var type in types.Where(type => !type.ContainsGenericParameters))
                    Fields.AddRange(type.GetFields(Statics).Where(marked => marked.IsDefined(typeof(GameStateAttribute), false)));
                Unsearched.Clear();
                return Fields;
            }
        }
    }

    internal static void Find(Assembly assembly)
    {
        lock (Unsearched) Unsearched.Add(assembly);
    }

    internal static void Reset()
    {
        foreach (var field in MarkedFields) Log.Guard(() => Reset(field));
        Action[] resets;
        lock (Resets) resets = [.. Resets];
        foreach (var reset in resets) Log.Guard(reset);
    }

    static void Reset(FieldInfo field)
    {
        if (field.IsInitOnly)
        {
            // A collection made once and kept: it is emptied in place.
            var clear = field.FieldType.GetMethod("Clear", Type.EmptyTypes)
                ?? throw new InvalidOperationException($"{field.DeclaringType}.{field.Name} is read-only and cannot be cleared.");
            if (field.GetValue(null) is { } collection) clear.Invoke(collection, null);
            return;
        }
        var initial = field.GetCustomAttribute<GameStateAttribute>()!.Initial;
        field.SetValue(null, initial ?? (field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null));
    }
}
