/*
 * Lists the package requests that the download screen first sizes and then loads.
 * AllDownloadPackages makes new request objects at each call, so the screen keeps one list for
 * both uses. The requests differ in their AutoBind flag: it is turned off for the long list and on
 * for the two built-in sound packages that follow it.
 */
namespace App.DownLoading;

/// <summary>The packages that the download screen fetches in advance.</summary>
public static class DownLoadPackages
{
    /// <summary>All are merely installed, except the built-in sounds, which take over at once.</summary>
    public static List<PackageDataRequest> AllDownloadPackages() =>
    [
        .. InstalledOnly().Select(DisableAutoBind),
        EnableAutoBind(new PackageBGMBuildin()),
        EnableAutoBind(new PackageSEBuildin()),
    ];

    public static PackageDataRequest DisableAutoBind(PackageDataRequest request) => WithAutoBind(request, false);

    public static PackageDataRequest EnableAutoBind(PackageDataRequest request) => WithAutoBind(request, true);

    /// <summary>
    /// Changes the request it is given and returns that same object, so that the call can stand
    /// inside a list expression. The list passes in newly made requests, so no other holder sees
    /// the flag change.
    /// </summary>
    static PackageDataRequest WithAutoBind(PackageDataRequest request, bool autoBind)
    {
        request.AutoBind = autoBind;
        return request;
    }

    /// <summary>
    /// A package added here is fetched with AutoBind off. Later use takes a request of its own, as
    /// the download screen does with a second PackageVoiceCommon once the downloads are over.
    /// </summary>
    static PackageDataRequest[] InstalledOnly() =>
    [
        new PackageBGMMusic(),
        new PackageJsonLiveevent(),
        new PackagePrefabEventLiveeventChara(),
        new PackagePrefabEventLiveeventStage(),
        new PackagePrefabMinigameBackgroundEffect(),
        new PackagePrefabStoryChara(),
        new PackagePrefabStoryEffect(),
        new PackageTextureAvatar(),
        new PackageTextureBanner(),
        new PackageTextureBarterstamp(),
        new PackageTextureCard(),
        new PackageTextureChara(),
        new PackageTextureCharaSelection(),
        new PackageTextureCollectevent(),
        new PackageTextureCollection(),
        new PackageTextureDictionary(),
        new PackageTextureGacha(),
        new PackageTextureItem(),
        new PackageTextureLiveevent(),
        new PackageTextureLoginstamp(),
        new PackageTextureMinigameChara(),
        new PackageTextureMinigameLocation(),
        new PackageTextureMission(),
        new PackageTextureMusic(),
        new PackageTexturePanelmission(),
        new PackageTextureScenarioevent(),
        new PackageTextureShopBilling(),
        new PackageTextureShopCombinedsale(),
        new PackageTextureShopScenariosale(),
        new PackageTextureStill(),
        new PackageTextureStoryCutin(),
        new PackageTextureStorySpecial(),
        new PackageTextureTutorial(),
        new PackageVoiceAvatar(),
        new PackageVoiceCard(),
        new PackageVoiceCommon(),
        new PackageVoiceEvent(),
        new PackageVoiceGacha(),
        new PackageVoiceMinigame(),
        new PackageVoiceMypage(),
        new PackageVoiceStory(),
    ];
}
