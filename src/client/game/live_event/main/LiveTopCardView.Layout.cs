using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent.Main;

public sealed partial class LiveTopCardView
{
    public static LiveTopCardView Build(float size) => Kit.View<LiveTopCardView>(view =>
    {
        view._thumbnail = Kit.CardThumbnail(size);
        view._content = Kit.Column(
            Kit.Group(
                view._thumbnail.Node,
                // Small and over the left corner, so the skill badge at the right corner still shows.
                view._leaderIndicator = Tag("LIVE_EVENT_TOP_LEADER", Theme.PinkPill).Named("Leader"),
                view._guestIndicator = Tag("LIVE_EVENT_TOP_GUEST", Theme.VioletPill).Named("GuestMark"))
                .Sized(size, size),
            view._appeal = Kit.Label(size: 22).Bold().OneLine().Named("Appeal")).Gap(4).Named("Content");
        view._emptyPlace = Kit.Box(LiveLook.EmptyPlace).Sized(size, size).At(Alignment.Top).Named("EmptyPlace").Hidden().Node;
        return Kit.Group(view._emptyPlace, view._content).Sized(size, size + 34).Named("LiveTopCard");
    });

    // Inside the card's left edge: the deck window is as wide as the deck, so nothing may reach past its cards.
    static Node Tag(string key, ShapeStyle style) => Kit.SmallChip(key, style).At(Alignment.TopLeft, 0, -8);
}
