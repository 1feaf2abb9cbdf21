using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>
/// The desktop's message bus, over which SDL finds the input method and holds off the screen saver. Where the session
/// names none, SDL would start a bus of its own, which takes a tenth of a second, has nobody on it, and outlives the game;
/// so while SDL starts it is told that there is none, and uses the X input method and screen saver instead.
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

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
