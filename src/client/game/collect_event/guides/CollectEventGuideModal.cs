namespace App.Event.CollectEvent;

/// <summary>A guide of the collect event, paged through the pictures in the event's folder.</summary>
public sealed class CollectEventGuideModal : EventGuideModal
{
    public const string TemplatePath = "CollectEvent/Prefabs/GuideModal";

    protected override IEnumerator LoadPage(Image image, string path) =>
        CollectEventScreen.Master is { } mst && Package is { } package
            ? AssetsLoader.SyncLoadSprite(package, mst, image, path, this, null)
            : NoPage();

    [Template(TemplatePath)]
    static Node Build() => Layout<CollectEventGuideModal>();
}
