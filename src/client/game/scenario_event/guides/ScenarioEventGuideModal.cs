using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>A guide of the scenario event, paged through the pictures in the active event's folder.</summary>
public sealed class ScenarioEventGuideModal : EventGuideModal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/GuideModal";

    PackageDataRequest _packageTextureScenarioEvent = null!;

    public IEnumerator Init(PackageDataRequest packageTextureScenarioEvent, Guide guide)
    {
        _packageTextureScenarioEvent = packageTextureScenarioEvent;
        yield return Init(guide);
    }

    protected override IEnumerator LoadPage(Image image, string path) =>
        EventManager.Instance.ScenarioEventManager.ActiveEvent is { } mst
            ? AssetsLoader.SyncLoadSprite(_packageTextureScenarioEvent, mst, image, path, this, null)
            : Enumerable.Empty<object>().GetEnumerator();

    [Template(TemplatePath)]
    static Node Build() => Layout<ScenarioEventGuideModal>();
}
