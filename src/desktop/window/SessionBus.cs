using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>
/// The desktop's message bus, over which SDL may find an input method and holds off the screen saver. Where the session
/// names none, SDL would start a bus of its own, which takes a tenth of a second, has nobody on it, and outlives the game;
/// so while SDL starts it is told that there is none, and uses the X input method and screen saver instead. The game
/// reaches an input method on the bus by itself (see <see cref="BusInputMethod"/>).
/// </summary>
static partial class SessionBus
{
    const string Variable = "DBUS_SESSION_BUS_ADDRESS";

    public static T WithoutStartingOne<T>(Func<T> start)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return start();

        // The C library's own copy of the environment, which is the one that SDL reads; the game's children keep theirs.
        setenv(Variable, "disabled:", 1);
        try
        {
            return start();
        }
        finally
        {
            unsetenv(Variable);
        }
    }

    /// <summary>
    /// Runs SDL's start with the X input method turned off, for a game that reaches its input method over the bus
    /// instead: both at once would each take the keys.
    /// </summary>
    public static T WithoutXInputMethod<T>(Func<T> start)
    {
        const string modifiers = "XMODIFIERS";
        if (!OperatingSystem.IsLinux()) return start();
        var kept = Environment.GetEnvironmentVariable(modifiers);
        setenv(modifiers, "@im=none", 1);
        try
        {
            return start();
        }
        finally
        {
            if (kept == null) unsetenv(modifiers);
            else setenv(modifiers, kept, 1);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
