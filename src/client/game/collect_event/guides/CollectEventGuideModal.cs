namespace App.Event.CollectEvent;

/// <summary>A guide of the collect event, paged through the pictures in the event's folder.</summary>
public sealed class CollectEventGuideModal : EventGuideModal
{
    public const string TemplatePath = "CollectEvent/Prefabs/GuideModal";

    PackageDataRequest _packageTextureCollectEvent = null!;

    public IEnumerator Init(PackageDataRequest package, Guide guide)
    {
        _packageTextureCollectEvent = package;
        yield return Init(guide);
    }

    protected override IEnumerator LoadPage(Image image, string path) =>
        CollectEventScreen.Master is { } mst
            ? AssetsLoader.SyncLoadSprite(_packageTextureCollectEvent, mst, image, path, this, null)
            : Enumerable.Empty<object>().GetEnumerator();

    [Template(TemplatePath)]
    static Node Build() => Layout<CollectEventGuideModal>();
}
