using App.Event.LiveEvent.Common.Models;
using App.Event.ScenarioEvent;

namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The pictures of an event's packages, found from the event's own row.</summary>
public static class EventPackages
{
    public static IEnumerator LoadSprite(
        this PackageTextureLiveevent package, Action<Sprite?> callback, LiveEventMst.LiveEvent mst, string path, Component host) =>
        package.LoadSprite(callback, mst.LiveEventCd, path, host);

    public static IEnumerator LoadLogoSprite(
        this PackageTextureLiveevent package, Action<Sprite?> callback, LiveEventMst.LiveEvent mst, Component host) =>
        package.LoadSprite(callback, mst, "scenes/mypage/live_logo_01.png", host);

    public static IEnumerator LoadBanner(
        this PackageTextureLiveevent package, Action<Sprite?> callback, LiveEventMst.LiveEvent mst, Component host) =>
        package.LoadSprite(callback, mst, "common/banners/1_0.png", host);

    public static IEnumerator LoadPickupTexture(
        this PackageTextureLiveevent package, Action<List<Texture>> callback, LiveEventMst.LiveEvent mst, Component host) =>
        package.LoadPickupTexture(callback, mst.LiveEventCd, host);

    public static IEnumerator LoadPickupTexture(
        this PackageTextureScenarioevent package, Action<List<Texture>> callback, EventMst.ScenarioEvent mst, Component host) =>
        package.LoadPickupTexture(callback, mst.event_cd, host);
}
