/*
 * Builds a dialog of icon, message and contact button, which TitleScene fills with title, message
 * and action before showing it.
 */
namespace App.BannedNotice;

/// <summary>Tells a player why their account is suspended. Its only way on is the contact page.</summary>
public sealed class BannedNoticeModalController : Modal
{
    public const string TemplatePath = "Title/Prefabs/BannedNoticeModal";

    /// <summary>
    /// Assigned while Build lays out the dialog, so NoticeMessage needs an instance made from the
    /// template.
    /// </summary>
    CommonText _messageText = null!;

    public string NoticeTitle { set => SetTitle(value); }

    public string NoticeMessage { set => _messageText.Text = value; }

    public Action? OnClickContactUsAction { private get; set; }

    /// <summary>
    /// Without an action the button does nothing.
    /// </summary>
    public void OnClickContactUsButton() => OnClickContactUsAction?.Invoke();

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BannedNoticeModalController>("", modal => Kit.Column(
        Kit.Icon("warning", 80, Theme.Pink),
        modal._messageText = Kit.Message().Plain(),
        Kit.Button("TITLE_CONTACT", ButtonLook.Normal, modal.OnClickContactUsButton)));
}
