namespace App.Common.ResourceDataRequest.Package.Prefab;

/// <summary>The standing figures, one bundle each.</summary>
public class PackagePrefabStoryChara() : PackageDataRequest(nameof(PackagePrefabStoryChara));

/// <summary>The stories' effects, all in one bundle.</summary>
public class PackagePrefabStoryEffect() : PackageDataRequest(nameof(PackagePrefabStoryEffect));
