using Halden.Story.Driver.Layers;

namespace Halden.Story.Driver.Animations;

/// <summary>A row of the story-effect master: an animation's code and the name of its template in the package.</summary>
public readonly record struct UnityAnimationInfo(string Cd, string PrefabName, int LoopCount);

/// <summary>Makes loaders for the animations of the story-effect package. It sits on or above the story's driver.</summary>
public sealed class UnityAnimationLoaderFactory : AbstractAnimationLoaderFactory
{
    Dictionary<string, UnityAnimationInfo> _infos = [];
    PackageDataRequest? _dataRequest;

    /// <summary>The node that animations hang under.</summary>
    public Node MasterLayer => field ??= Node.GetInChildren<EffectLayer>(includeInactive: true)?.Node ?? Node;

    public void SetEffectMaster(IEnumerable<UnityAnimationInfo> infos) =>
        _infos = infos.DistinctBy(info => info.Cd).ToDictionary(info => info.Cd);

    public void SetPackageDataRequest(PackageDataRequest dataRequest) => _dataRequest = dataRequest;

    public override Option<IAnimationLoader> Create(string animationId) =>
        _dataRequest == null ? default : _infos.GetOption(animationId).Map(CreateLoader);

    IAnimationLoader CreateLoader(UnityAnimationInfo info)
    {
        var loader = new Node("AnimationLoader").Attach(new UnityAnimationLoader(MasterLayer, info, _dataRequest!));
        Node.Add(loader);
        return loader;
    }
}
