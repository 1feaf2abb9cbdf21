namespace Halden.Content;

/// <summary>
/// One kind of content. Every subclass is found by reflection and takes part in three passes. A pass only declares
/// things and runs on every build, so heavy work belongs in <see cref="Asset.Cached"/>.
/// </summary>
abstract class ContentStep
{
    /// <summary>First pass: adds rows to master tables.</summary>
    public virtual void AddRows(ContentBuild build)
    {
    }

    /// <summary>Second pass: defines generated pictures. The master tables are complete.</summary>
    public virtual void AddPictures(ContentBuild build)
    {
    }

    /// <summary>Third pass: adds output files.</summary>
    public virtual void AddFiles(ContentBuild build)
    {
    }

    public static ContentStep[] All() =>
    [
        .. typeof(ContentStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentStep)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (ContentStep)Activator.CreateInstance(type)!),
    ];
}
