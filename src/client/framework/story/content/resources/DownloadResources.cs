using Halden.Story.Brindle.ImageLoaders;
using Halden.Story.Brindle.Models.Packages;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Services;

/// <summary>
/// Fetches all that one ticket needs before it is played. A download that fails shows its notice and never ends.
/// </summary>
public sealed class DownloadResources : Component
{
    DependentResourceGroup[] _groups = [];

    public bool IsSucceeded { get; private set; }

    /// <summary>The cue sheets that were registered.</summary>
    public List<string> CueSheets { get; } = [];

    /// <summary>On a node of its own, which the caller places and <see cref="Dispose"/> removes.</summary>
    public static DownloadResources Create() => new Node(nameof(DownloadResources)).Attach(new DownloadResources());

    public void Dispose() => Node.Destroy();

    public T? Find<T>() where T : PackageDataRequest => _groups.Select(group => group.Package).OfType<T>().FirstOrDefault();

    /// <summary>Fails only without a ticket.</summary>
    public IEnumerator Download(StoryTicket? ticket, RawImageLoaderFactory factory)
    {
        (_groups, IsSucceeded) = ([], false);
        CueSheets.Clear();
        if (ticket == null) yield break;
        _groups = ResourceNameCollector.Collect(ticket);
        if (_groups.Length == 0)
        {
            IsSucceeded = true;
            yield break;
        }
        yield return LoadPackages();
        yield return PreloadRawImages(factory);
        PrepareSounds();
        IsSucceeded = true;
    }

    IEnumerator LoadPackages()
    {
        var manager = CoreManager.Instance.ResourceDataManager;
        var whole = _groups.Where(group => !group.ShouldLoadPartially).Select(group => group.Package).ToList();
        var status = DownloadStatus.Status.Complete;
        yield return manager.LoadPackage(whole, callback: outcome => status = outcome);
        if (status == DownloadStatus.Status.Error)
        {
            // One package that the server doesn't know stops them all. The story can do without that one; left unbound, reading
            // from it would wait for a binder for ever and the story would never start.
            foreach (var package in whole) yield return manager.LoadPackage([package]);
            _groups = [.. _groups.Where(group => group.ShouldLoadPartially || group.Package.Binder != null)];
        }
        foreach (var group in _groups.Where(group => group.ShouldLoadPartially))
        {
            yield return manager.SetupManifest(group.Package);
            foreach (var resource in group.Resources) yield return manager.LoadPackage(group.Package, resource.PartitionNumber);
        }
    }

    // Reading a loose file is also what downloads it.
    IEnumerator PreloadRawImages(RawImageLoaderFactory factory)
    {
        foreach (var group in _groups.Where(group => group.IsNotPacakged))
        {
            foreach (var name in group.Resources.Select(resource => resource.Name))
                yield return group.Package.LoadBytes(bytes => factory.AddToCache(name, bytes), name, this);
        }
    }

    void PrepareSounds()
    {
        MusicManager.Instance.Stop();
        foreach (var group in _groups.Where(group => group.IsVoice || group.IsMusic))
        {
            foreach (var resource in group.Resources)
            {
                CoreManager.Instance.Sound.AddCueSheet(resource.Name, group.Package.Binder);
                CueSheets.Add(resource.Name);
            }
        }
    }
}
