using App.StoryScene;

namespace Halden.Story.Brindle.Dialogs;

public abstract partial class ConfirmDialogBase
{
    const float ContentWidth = Theme.DialogWidth - 64;

    /// <summary>Makes a dialog of one kind. It is detached, and hidden until opened.</summary>
    public static T Build<T>() where T : ConfirmDialogBase, new() =>
        Kit.Stage<T>(dialog => [Kit.TouchArea().Tinted(Theme.ModalBackdrop), dialog.Body()])
            .Hidden().Set(dialog => dialog._group = dialog.Node.Add<CanvasGroup>());

    /// <summary>The panel, made with <see cref="Frame"/> of the pieces below.</summary>
    protected abstract Node Body();

    protected Node Frame(string titleKey, Node[] content, Node buttons) =>
        Kit.DialogFrame(Kit.Text(titleKey), Kit.Column([.. content, Holdings()]).Gap(20), buttons);

    /// <summary>The question; without a key, code writes it.</summary>
    protected Node Question(string key = "") => Message = Kit.Text(key, size: 30).Wide(ContentWidth).Named("Message");

    protected Node Buttons(string okKey = "STORY_CONFIRM_READ", string cancelKey = "CANCEL") => Kit.Row(
        Kit.Button(cancelKey, ButtonLook.Negative, OnCancelButtonClicked).Named("Cancel"),
        Kit.Button(okKey, ButtonLook.Normal, OnOkButtonClicked).Named("Ok"));

    /// <summary>A captioned figure beside the picture of what it counts.</summary>
    protected Node Figure(string captionKey, Currency currency) => Figure(captionKey, PictureOf(currency, 64));

    /// <summary>The day's free tickets, whose picture differs from that of the tickets she holds.</summary>
    protected Node FreeTicketFigure(string captionKey) => Figure(captionKey, Kit.Picture("Story/Currency/FreeTicket", 64, 64));

    Node Figure(string captionKey, Image picture) => Kit.Row(
            Kit.Text(captionKey, size: 26).Tinted(Theme.Ink).OneLine().Align(Alignment.Left).Grow(),
            picture,
            CostUsage = Kit.Label(size: 40).Tinted(Theme.Pink).Bold().OneLine().Named("Cost"))
        .Gap(12).Pad(new Edges(32, 0)).Sized(ContentWidth, 88).Backed(Theme.Inset);

    /// <summary>What only an episode of the main story can bring up: the choice of a route, and the chapter's letter.</summary>
    protected Node[] Notices() =>
    [
        _routeWarningText = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().Wide(ContentWidth).Named("RouteWarning"),
        _letterInfo = LetterInfo.Build(ContentWidth),
        _lovePointGauge = LovePointGauge.Build(ContentWidth),
    ];

    static Image PictureOf(Currency currency, float size) => Kit.Picture($"Story/Currency/{currency}", size, size);

    static Node Holding(Currency currency, CommonText amount) =>
        Kit.Row(PictureOf(currency, 48), amount.Light().Bold().OneLine().Named($"{currency}Count")).Gap(6);

    Node Holdings() => Kit.Row(
            Kit.Text("STORY_CONFIRM_HOLDINGS", size: Theme.CaptionSize).Tinted(Theme.Lavender).OneLine(),
            Kit.Spacer(),
            Holding(Currency.Ticket, _ticketQt = Kit.Label()),
            Holding(Currency.Point, _pointQt = Kit.Label()),
            Holding(Currency.Key, _keyQt = Kit.Label()))
        .Pad(new Edges(32, 0)).Sized(ContentWidth, 68).Backed(Theme.CaptionBand);
}
