namespace Halden.Story.Brindle.Dialogs;

// The ways to pay for the next episode of the main story.

/// <summary>With one of the day's free tickets.</summary>
public sealed class DialogPlay : ConfirmDialogBase
{
    protected override Node Body() =>
        Frame("STORY_CONFIRM_TITLE", [Question(), .. Notices(), FreeTicketFigure("STORY_CONFIRM_FREE_LEFT")], Buttons());

    protected override void OnOpen(Offer offer) => (Message.Text, CostUsage.Text) = (offer.StoryName, $"{offer.FreeTickets}");

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Play;
}

/// <summary>With a ticket that the reader owns.</summary>
public sealed class DialogPlayByTicketItem : ConfirmDialogBase
{
    protected override Node Body() =>
        Frame("STORY_CONFIRM_TITLE", [Question(), .. Notices(), Figure("STORY_CONFIRM_TICKET_COST", Currency.Ticket)], Buttons());

    protected override void OnOpen(Offer offer)
    {
        Highlight(Currency.Ticket);
        (Message.Text, CostUsage.Text) = (offer.StoryName, $"{offer.Cost.ticket.count}");
    }

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Play;
}

/// <summary>With gems.</summary>
public sealed class DialogPlayByPoint : ConfirmDialogBase
{
    protected override Node Body() => Frame(
        "STORY_CONFIRM_TITLE",
        [Question("STORY_CONFIRM_BY_GEMS"), .. Notices(), Figure("STORY_CONFIRM_GEM_COST", Currency.Point)],
        Buttons());

    protected override void OnOpen(Offer offer)
    {
        Highlight(Currency.Point);
        CostUsage.Text = $"{offer.Cost.ticket.point}";
    }

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.PlayByPoint;
}

/// <summary>Nothing reaches, so it offers the gem shop.</summary>
public sealed class DialogByPurchasing : ConfirmDialogBase
{
    protected override Node Body() => Frame(
        "STORY_CONFIRM_TITLE",
        [Question("STORY_CONFIRM_SHORT"), Figure("STORY_CONFIRM_GEM_NEED", Currency.Point)],
        Buttons("STORY_CONFIRM_BUY_GEMS"));

    protected override void OnOpen(Offer offer) => CostUsage.Text = $"{offer.Cost.ticket.point}";

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Purchase;
}
