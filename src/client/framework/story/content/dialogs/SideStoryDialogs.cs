namespace Halden.Story.Brindle.Dialogs;

/// <summary>Unlocks a point-of-view story with keys.</summary>
public sealed class DialogPlayByKey : ConfirmDialogBase
{
    protected override Node Body() =>
        Frame("STORY_CONFIRM_POV_TITLE", [Question(), Figure("STORY_CONFIRM_KEY_COST", Currency.Key)], Buttons());

    protected override void OnOpen(Offer offer)
    {
        Highlight(Currency.Key);
        (Message.Text, CostUsage.Text) = ("TICKET_CONFIRM_KEY".Localize(offer.Cost.key.count), $"{offer.Cost.key.count}");
    }

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.PlayByKey;
}

/// <summary>Unlocks a point-of-view story with gems in place of keys.</summary>
public sealed class DialogPlayByPointPov : ConfirmDialogBase
{
    protected override Node Body() =>
        Frame("STORY_CONFIRM_POV_TITLE", [Question(), Figure("STORY_CONFIRM_GEM_COST", Currency.Point)], Buttons());

    protected override void OnOpen(Offer offer)
    {
        Highlight(Currency.Point);
        (Message.Text, CostUsage.Text) =
            ("TICKET_CONFIRM_POINT_POV".Localize(offer.Cost.key.count), $"{offer.Cost.key.RequiredPoint}");
    }

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.PlayByPoint;
}

/// <summary>Neither keys nor gems reach for a point-of-view story, so it offers the gem shop.</summary>
public sealed class DialogByPurchasingPov : ConfirmDialogBase
{
    protected override Node Body() => Frame("STORY_CONFIRM_POV_TITLE", [Question()], Buttons("STORY_CONFIRM_BUY_GEMS"));

    protected override void OnOpen(Offer offer)
    {
        Highlight(Currency.Point);
        Highlight(Currency.Key);
        Message.Text = "TICKET_CONFIRM_PURCHASE_KEY".Localize(offer.Cost.key.count);
    }

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Purchase;
}

/// <summary>Reads a point-of-view story again, for nothing.</summary>
public sealed class DialogReplayPov : ConfirmDialogBase
{
    protected override Node Body() => Frame("STORY_CONFIRM_POV_TITLE", [Question("STORY_CONFIRM_REPLAY")], Buttons());

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Play;
}

/// <summary>Reads a premium story that a mission has earned.</summary>
public sealed class DialogPlayPremium : ConfirmDialogBase
{
    protected override Node Body() => Frame("STORY_CONFIRM_PREMIUM_TITLE", [Question("STORY_CONFIRM_PREMIUM")], Buttons());

    protected override ConfirmDialogResult GetResultForOk() => ConfirmDialogResult.Play;
}
