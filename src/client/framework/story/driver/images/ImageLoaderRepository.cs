namespace Halden.Story.Driver.Images;

/// <summary>Lets a scene keep its image loaders on one node and find them by type.</summary>
public sealed class ImageLoaderRepository : Component
{
    public M? Find<M>() where M : class => Node.Get<M>();
}
