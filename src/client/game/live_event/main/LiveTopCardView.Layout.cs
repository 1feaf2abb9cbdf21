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
                view._leaderIndicator = Kit.Chip("LIVE_EVENT_TOP_LEADER", Theme.PinkPill).At(Alignment.TopLeft, -4, -10).Named("Leader"),
                view._guestIndicator = Kit.Chip("LIVE_EVENT_TOP_GUEST", Theme.VioletPill).At(Alignment.TopLeft, -4, -10).Named("GuestMark"))
                .Sized(size, size),
            view._appeal = Kit.Label(size: 22).Bold().OneLine().Named("Appeal")).Gap(4).Named("Content");
        return Kit.Group(view._content).Sized(size, size + 34).Named("LiveTopCard");
    });
}
