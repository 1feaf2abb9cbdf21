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
        var height = picture + next + 310;
        FixHeight(BaseObject, height);
        var body = BaseObject.Require<ColumnLayout>();
        // The body is taller than its title band and content together: the band stays flush with the body's top edge.
        body.Alignment = Alignment.Top;
        if (Content?.Parent is not { } content) return;
        FixHeight(content, picture + next + 180);
        SpreadOut(body, content, height, picture, nextButton.Node.Parent);
    }

    /// <summary>
    /// Shares the room the page leaves evenly above the picture, between it and the button, and below the button, so that
    /// no empty band gathers at the foot of the dialog.
    /// </summary>
    void SpreadOut(ColumnLayout body, Node content, float height, float picture, Node? buttonRow)
    {
        var band = BaseObject.Children.FirstOrDefault(child => child != content && child.ActiveSelf)?.Height ?? 0;
        var buttons = buttonRow?.Require<RowLayout>().PreferredLength(Axis.Vertical) ?? 0;
        var share = Math.Max(0, (height - band - picture - buttons) / 3);
        var bodySpare = Math.Max(0, height - band - content.Height);
        var above = Math.Min(share, bodySpare);
        body.Spacing = above;
        var column = content.Require<ColumnLayout>();
        var padding = column.Padding;
        column.Padding = padding with { Top = share - above, Bottom = Math.Max(0, share - (bodySpare - above)) };
        if (Content is { } page)
        {
            var pageColumn = page.Require<ColumnLayout>();
            pageColumn.Spacing = share;
            pageColumn.Alignment = Alignment.Top;
        }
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
