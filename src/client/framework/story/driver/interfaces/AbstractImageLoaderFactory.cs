namespace Halden.Story.Driver.Interfaces;

/// <summary>Supplies the loaders through which a story gets its pictures.</summary>
public abstract class AbstractImageLoaderFactory : Component
{
    /// <param name="preferedHeight">The height to show it at; 0 keeps its own.</param>
    /// <returns>Null if there is nowhere to load it from.</returns>
    public abstract IAsyncLoader<INovelImage>? Create(string packageName, string imageName, float preferedHeight);
}
