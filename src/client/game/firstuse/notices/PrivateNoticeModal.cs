namespace App.Notice;

/// <summary>Shows one private notice. Closing destroys it.</summary>
public sealed class PrivateNoticeModal : Modal
{
    public const string TemplatePath = "Notice/Prefabs/PrivateNoticeModal";

    CommonText _dateText = null!;
    CommonText _idText = null!;
    CommonText _bodyText = null!;

    public void Init(PrivateNotice notice)
    {
        SetTitle(notice.Title);
        _dateText.Text = notice.PublishDateString();
        _idText.Text = "PRIVATE_NOTICE_ID".Localize(notice.PrivateNewsCd);
        _bodyText.Text = notice.Body;
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PrivateNoticeModal>("", modal => Kit.Column(
            Kit.Row(modal._dateText = Kit.Caption(), Kit.Spacer(), modal._idText = Kit.Caption().Plain()).Grow(),
            Kit.Box(Theme.Inset, Kit.Scroll(
                Kit.Column(modal._bodyText = Kit.Label().Plain().Align(Alignment.TopLeft).Grow()).Pad(28))).Sized(606, 600),
            Kit.Button("CLOSE", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal)))
        .Set(modal => (modal.IsAutoCloseWithDestroyEnable, modal.Title!.RichText) = (true, false));
}
