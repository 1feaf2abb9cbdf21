/*
 * Builds the square thumbnail's node tree and fills the picture, lock and new-mark fields that
 * Show and SetUnread write to, so a thumbnail has to come from Build before either is called.
 */
namespace App.Collection;

public sealed partial class CollectionThumbnail
{
    public static CollectionThumbnail Build(string name, Action onTap)
    {
        var view = new CollectionThumbnail();
        var face = Kit.Box(
                Theme.Card,
                Kit.Group(view._image = Kit.RawPicture(0, 0).Fill()).Fill(new Edges(4)).Clipped(12),
                view._lock = Kit.Icon("lock", 44).At(Alignment.Center).Node,
                view._newObject = Kit.Chip("COLLECTION_NEW", Theme.PinkPill).At(Alignment.TopLeft, -6, -6).Named("New"))
            .Sized(Size, Size);
        return Kit.Tappable(face, onTap).Throttled(ButtonTimeSpan.Short).Named(name).Having(view);
    }
}
