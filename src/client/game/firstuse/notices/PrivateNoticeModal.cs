/*
 * Builds a dialog from a template and fills it with one notice in Init, which also fits the sheet
 * to the length of the body. Call Init before Show.
 */
namespace App.Notice;

/// <summary>Shows one private notice. Closing destroys it.</summary>
public sealed class PrivateNoticeModal : Modal
{
    public const string TemplatePath = "Notice/Prefabs/PrivateNoticeModal";

    CommonText _dateText = null!;
    CommonText _idText = null!;
    CommonText _bodyText = null!;
    Shape _bodyBox = null!;

    /// <summary>
    /// The sheet is as tall as its text plus 56 of padding, within these limits: text of 100 makes
    /// 156 and is raised to 240, 300 makes 356, and 700 makes 756 and is cut to 600.
    /// </summary>
    const float BodyWidth = 606, BodyPad = 28, BodyMinHeight = 240, BodyMaxHeight = 600;

    public void Init(PrivateNotice notice)
    {
        SetTitle(notice.Title);
        _dateText.Text = notice.PublishDateString();
        _idText.Text = "PRIVATE_NOTICE_ID".Localize(notice.PrivateNewsCd);
        // Has to be set before the sheet is sized below, as the preferred height is that of the
        // current text.
        _bodyText.Text = notice.Body;
        // A short letter gets a short sheet; a long one keeps the full height and scrolls.
        _bodyBox.Tall(Math.Clamp(_bodyText.PreferredHeight + (2 * BodyPad), BodyMinHeight, BodyMaxHeight));
    }

    /// <summary>
    /// Rich text is turned off for the title, which comes from the notice's data.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PrivateNoticeModal>("", modal => Kit.Column(
            Kit.Row(modal._dateText = Kit.Caption(), Kit.Spacer(), modal._idText = Kit.Caption().Plain()).Grow(),
            modal._bodyBox = Kit.Box(Theme.Inset, Kit.Scroll(
                    Kit.Column(modal._bodyText = Kit.Label().Plain().Align(Alignment.TopLeft).Wide(BodyWidth - (2 * BodyPad)))
                        .Pad(BodyPad)))
                .Sized(BodyWidth, BodyMaxHeight),
            Kit.Button("CLOSE", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal)))
        .Set(modal => (modal.IsAutoCloseWithDestroyEnable, modal.Title!.RichText) = (true, false));
}
