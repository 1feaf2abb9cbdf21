namespace App.Collection;

/// <summary>One page of thumbnails, four across.</summary>
public static class CollectionPage
{
    public static Node Build(Node[] cells) =>
        Kit.Group(Kit.Grid(4, CollectionThumbnail.Size, CollectionThumbnail.Size, cells).At(Alignment.Top, 0, 8)).Named("Page");
}
