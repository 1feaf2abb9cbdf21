/*
 * Bundles resources with equal GroupId, so that the first can speak for all and they share one
 * package instance.
 */
namespace Halden.Story.Brindle.Models.Packages;

/// <summary>The resources that are loaded through one package.</summary>
public sealed class DependentResourceGroup(DependentResource[] resources)
{
    /// <summary>
    /// Needs at least one resource, which GroupBy ensures in Create. GetPackage makes a new request
    /// per call, so this one is kept.
    /// </summary>
    public PackageDataRequest Package { get; } = resources[0].GetPackage();

    public IReadOnlyList<DependentResource> Resources => resources;

    public bool IsNotPacakged => resources[0].IsNotPackaged;

    public bool IsMusic => resources[0].IsMusic;

    public bool IsVoice => resources[0].IsVoice;

    public bool ShouldLoadPartially => resources[0].ShouldLoadPartially;

    public static DependentResourceGroup[] Create(IEnumerable<DependentResource> resources) =>
        [.. resources.GroupBy(resource => resource.GroupId).Select(group => new DependentResourceGroup([.. group]))];
}
