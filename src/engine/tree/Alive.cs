using System.Diagnostics.CodeAnalysis;

namespace Halden.Engine;

/// <summary>The one test for "there and not destroyed", safe on null.</summary>
public static class Alive
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
