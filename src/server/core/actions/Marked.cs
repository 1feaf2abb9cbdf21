/*
 * Scans this assembly by reflection, so that marking a method is enough to register it.
 */
using System.Reflection;

namespace Halden.Server;

/// <summary>Finds the static methods that features have marked with an attribute.</summary>
static class Marked
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Static classes are both abstract and sealed in metadata; marks in other types are passed
    /// over. A method marked twice comes twice, and each enumeration scans anew.
    /// </summary>
    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        orderby type.Name
        from method in type.GetMethods(Statics)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);
}
