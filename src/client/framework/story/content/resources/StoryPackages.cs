namespace Halden.Story.Brindle.ResourcePackages;

// The story's own names for its packages, by which the player finds each among those that were downloaded.

public sealed class StoryBg : NotPackageTextureStoryBg;

public sealed class CardBg : NotPackageTextureCard;

public sealed class CharaPrefab : PackagePrefabStoryChara;

public sealed class PackageVoice(string sheetName) : PackageVoiceParametric(sheetName);

public sealed class StoryEffectPrefab : PackagePrefabStoryEffect;

public sealed class StoryCutIn : PackageTextureStoryCutin;

public sealed class PackageMusic : PackageBGMMusic;
