namespace Halden.Utilities;

/// <summary>Loads one asset over several frames.</summary>
public interface IAsyncLoader<out T>
{
    /// <summary>Known before loading begins.</summary>
    string AssetName { get; }

    /// <summary>True from <see cref="Load"/> until the load has ended, well or badly.</summary>
    bool IsLoading { get; }

    /// <summary>Null when loading failed.</summary>
    T? Loaded { get; }

    void Load();

    /// <summary>Releases the loader, which is not used afterwards.</summary>
    void DestroySelf();
}
