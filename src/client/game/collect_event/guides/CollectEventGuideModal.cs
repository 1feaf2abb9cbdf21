namespace App.Event.CollectEvent;

/// <summary>A guide of the collect event, paged through the pictures in the event's folder.</summary>
public sealed class CollectEventGuideModal : EventGuideModal
{
    public const string TemplatePath = "CollectEvent/Prefabs/GuideModal";

    protected override IEnumerator LoadPage(Image image, string path) =>
        CollectEventScreen.Master is { } mst && Package is { } package
            ? AssetsLoader.SyncLoadSprite(package, mst, image, path, this, null)
            : NoPage();

    /// <summary>
    /// Fits the dialog to the page: the content is the picture, the next button and 180 units high, the dialog 130 more.
    /// A missing picture counts 0 and a hidden next button -50. The dialog is not shown yet when its first page comes,
    /// so what counts is whether the picture and the button are switched on themselves.
    /// </summary>
    protected override void OnPageShown(Image mainImage, CommonButton nextButton)
    {
        var picture = mainImage.Node.ActiveSelf && mainImage.Enabled ? mainImage.Node.Height : 0;
        var next = nextButton.Node.ActiveSelf && nextButton.Enabled ? nextButton.Node.Height : -50;
        if (Content?.Parent is { } content)
            FixHeight(content, picture + next + 180);
        FixHeight(BaseObject, picture + next + 310);
        // The body is taller than its title band and content together: the spare room goes below, so the band stays
        // flush with the body's top edge.
        BaseObject.Require<ColumnLayout>().Alignment = Alignment.Top;
    }

    static void FixHeight(Node node, float height)
    {
        var fitter = node.Require<SizeFitter>();
        fitter.MinSize = fitter.MinSize with { Y = height };
        fitter.MaxSize = fitter.MaxSize with { Y = height };
        node.Height = height;
    }

    [Template(TemplatePath)]
    static Node Build() => Layout<CollectEventGuideModal>();
}
