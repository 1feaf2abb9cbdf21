/*
 * Runs the SessionBus wrappers with a delegate that reads an environment variable through getenv,
 * so each result is what native code such as SDL would find at that moment. A second read after
 * the call shows whether the C library's value was put back.
 */
using System.Runtime.InteropServices;
using Halden.Desktop;

namespace Halden.Tests;

public sealed class SessionBusTests
{
    const string Variable = "DBUS_SESSION_BUS_ADDRESS";

    [Theory]
    [InlineData(null, "disabled:")]
    [InlineData("unix:path=/run/user/1000/bus", null)]
    public void SdlIsToldOfNoBusOnlyWhereTheSessionHasNoneAndOnlyWhileItStarts(string? session, string? whileStarting)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux desktops start a bus of their own.");
        var kept = Environment.GetEnvironmentVariable(Variable);
        var before = NativeValue();
        // The closing null check holds only if the C library started without an address.
        Assert.SkipUnless(before is null, "The tests run in a session with a bus.");
        try
        {
            // The runtime's copy, which is what the program reads; the C library's copy is what SDL reads.
            Environment.SetEnvironmentVariable(Variable, session);
            var seen = SessionBus.WithoutStartingOne(NativeValue);

            Assert.Equal(whileStarting, seen);
            Assert.Null(NativeValue());
        }
        finally
        {
            // The variable belongs to the whole process, so later tests would inherit it.
            Environment.SetEnvironmentVariable(Variable, kept);
        }
    }

    [Fact]
    public void SdlStartsWithoutTheXInputMethodAndThePlayersSettingComesBack()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X has its input method set in the environment.");
        var kept = NativeValue("XMODIFIERS");
        Assert.Equal("@im=none", SessionBus.WithoutXInputMethod(() => NativeValue("XMODIFIERS")));
        Assert.Equal(kept, NativeValue("XMODIFIERS"));
    }

    static string? NativeValue() => NativeValue(Variable);

    /// <summary>
    /// For an unset name getenv gives a null pointer, which becomes a null string, distinct from an
    /// empty one.
    /// </summary>
    static string? NativeValue(string name) => Marshal.PtrToStringUTF8(getenv(name));

    [DllImport("libc")]
    static extern nint getenv(string name);
}
