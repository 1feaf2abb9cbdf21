namespace App.Common.ResourceDataRequest.Package.Bgm;

/// <summary>Downloadable music: one partition a piece, numbered by its music code.</summary>
public class PackageBGMMusic() : PackageDataRequest(nameof(PackageBGMMusic));
