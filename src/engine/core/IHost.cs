namespace Halden.Engine;

/// <summary>What the engine needs of the program that runs it: a window, the driver or a test.</summary>
public interface IHost
{
    /// <summary>Where the game may keep files between runs.</summary>
    string DataFolder { get; }

    /// <summary>The built content: holds <c>resources</c> and <c>streaming</c>.</summary>
    string ContentFolder { get; }

    /// <summary>The device's wall clock and time zone.</summary>
    TimeProvider Clock { get; }

    int RandomSeed { get; }

    /// <summary>Stays the same from run to run on one data folder.</summary>
    string DeviceId { get; }

    string Clipboard { get; set; }

    /// <summary>A value of the settings file, such as a server address or a key.</summary>
    string Setting(string name);

    void OpenUrl(Uri url);

    void Quit();

    /// <summary>Told when a dialog has opened on a screen, which leaves as much behind as a change of screen.</summary>
    void DialogOpened()
    {
    }
}
