using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>A guide of the scenario event, paged through the pictures in the active event's folder.</summary>
public sealed class ScenarioEventGuideModal : EventGuideModal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/GuideModal";

    protected override IEnumerator LoadPage(Image image, string path) =>
        EventManager.Instance.ScenarioEventManager.ActiveEvent is { } mst && Package is { } package
            ? AssetsLoader.SyncLoadSprite(package, mst, image, path, this, null)
            : NoPage();

    [Template(TemplatePath)]
    static Node Build() => Layout<ScenarioEventGuideModal>();
}
