/*
 * Turns a package kind into a new request object by reflection. The name of the enum member is
 * looked up in a table of request classes, built once from their assembly, and the class found
 * there is instantiated. The loader fills its batch this way, and its non-generic FindPackage uses
 * the same table to recognise the request of a given kind.
 */
namespace App.Common;

public sealed partial class GenericResourceLoader
{
    /// <summary>
    /// IsSubclassOf also takes indirect subclasses but not PackageDataRequest itself. The key is
    /// the class name without its namespace, so it has to equal the enum member letter for letter.
    /// </summary>
    static readonly Dictionary<string, Type> RequestTypes = typeof(PackageDataRequest).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(PackageDataRequest)))
        .IndexBy(type => type.Name);

    /// <summary>Each kind is named after its request class, which is also its code in the manifest.</summary>
    public enum Package
    {
        PackageTextureAvatar,
        PackageTextureBanner,
        PackageTextureBarterstamp,
        PackageTextureCard,
        PackageTextureChara,
        PackageTextureCharaSelection,
        PackageTextureCollection,
        PackageTextureCollectevent,
        PackageTextureScenarioevent,
        PackageTextureGacha,
        PackageTextureItem,
        PackageTextureLoginstamp,
        /// <summary>
        /// Leaves 12 without a member: PackageTextureLoginstamp is 11 and
        /// PackageTexturePanelmission 14. A cast of 12 therefore fails the IsDefined check in
        /// CreatePackageDataRequest.
        /// </summary>
        PackageTextureMission = 13,
        PackageTexturePanelmission,
        PackageTextureShopBilling,
        PackageTextureShopCombinedsale,
        PackageTextureShopScenariosale,
        PackageTextureStill,
        PackageTextureStoryCutin,
        PackageTextureStorySpecial,
        PackageVoiceAvatar,
        PackageVoiceCommon,
        PackageVoiceEvent,
        PackageVoiceGacha,
        PackageVoiceMinigame,
        PackageVoiceMypage,
        PackageVoiceStory,
        PackagePrefabStoryChara,
        PackagePrefabStoryEffect,
        PackageSEBuildin,
        PackageBGMBuildin,
        NotPackageTextureCard,
        NotPackageTextureDownload,
        NotPackageTextureStill,
        NotPackageTextureStoryBg,
        PackagePrefabMinigameBackgroundEffect,
        PackageTextureMinigameChara,
        PackageTextureMinigameLocation,
        NotPackageTextureMinigameMap,
        NotPackageTextureMinigameLocation,
        PackageTextureLiveevent,
        PackageJsonLiveevent,
        PackagePrefabEventLiveeventStage,
        PackagePrefabEventLiveeventChara,
        PackageTextureDictionary,
        PackageTextureMusic,
        PackageVoiceCard,
        PackageTextureStoryAdvertise,
        PackagePrefabGachaAnimation,
    }

    /// <summary>
    /// A defined member with no class of its name fails at the lookup with KeyNotFoundException,
    /// and the class needs a public parameterless constructor.
    /// </summary>
    public static PackageDataRequest CreatePackageDataRequest(Package loader) => Enum.IsDefined(loader)
        ? (PackageDataRequest)Activator.CreateInstance(RequestTypes[$"{loader}"])!
        : throw new ArgumentOutOfRangeException(nameof(loader));
}
