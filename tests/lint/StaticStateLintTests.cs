using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halden.Tests.Lint;

/// <summary>
/// A static outlives the game loop, so whatever in one holds the state of a run must go back to its start when the loop
/// stops: through <see cref="GameState"/>, the one registry, and not by each class's own arrangement.
/// </summary>
public sealed class StaticStateLintTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] MutableCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(SortedDictionary<,>)];

    /// <summary>Statics that hold no state of a run, each with the reason.</summary>
    static readonly Dictionary<string, string> NotGameState = new()
    {
        // Each closed type registers its own reset, in its static constructor.
        ["Halden.CommonUI.Tools.SingletonComponent`1._instance"] = "reset by GameState.Register",
        ["Halden.Utilities.PersistentSingleton`1._instance"] = "reset by GameState.Register",
    };

    [Fact]
    public void EveryStaticThatCanChangeIsResetThroughTheRegistry()
    {
        var unmarked =
            from assembly in new[] { Assembly.Load("Halden.Framework"), Assembly.Load("Halden.Client") }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute), false) && !type.IsEnum
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.IsDefined(typeof(GameStateAttribute), false)
            where !field.IsInitOnly || IsFilledAtRunTime(field)
            let name = $"{type.FullName}.{field.Name}"
            where !NotGameState.ContainsKey(name)
            select name;

        Assert.True(
            !unmarked.Any(), $"Mark these [GameState], or say why they hold no game state:\n{string.Join('\n', unmarked.Order())}");
    }

    /// <summary>A collection made empty and kept is filled as the game runs; one made with its rows is a table.</summary>
    static bool IsFilledAtRunTime(FieldInfo field) =>
        field.FieldType is { IsGenericType: true } type
        && MutableCollections.Contains(type.GetGenericTypeDefinition())
        && !field.DeclaringType!.ContainsGenericParameters
        && field.GetValue(null) is ICollection { Count: 0 };
}
