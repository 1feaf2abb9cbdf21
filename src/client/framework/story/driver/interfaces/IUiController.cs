namespace Halden.Story.Driver.Interfaces;

/// <summary>What commands can do with the story's windows.</summary>
public interface IUiController
{
    /// <summary>The message window is still typing its page out, letter by letter.</summary>
    bool IsTypingOut { get; set; }

    /// <summary>True while one of the story's dialogs is open. The story stands still.</summary>
    bool IsModal { get; }

    /// <summary>The story stands still while this is true, too.</summary>
    bool AreUserInterfacesHidden { get; }

    void OpenMessageWindow(bool open);
    void ClearMessageText();
    void SetMessageText(string message);
    void OpenNameWindow(bool open);
    void SetNameText(string nameText);
    void OpenPagePrompt(bool open);

    /// <summary>Brings back what <see cref="HideUserInterfaces"/> hid.</summary>
    void ShowUserInterfaces();
    void HideUserInterfaces();
    void Modalize(IUiModal modal);

    /// <param name="color">Six hexadecimal digits, RRGGBB.</param>
    void SetBackgroundColor(string color);
    void ShowVoiceIcon(string soundName);
    void HideVoiceIcon();
    void ShowTitleText(string mainTitle, string subTitle);
    void HideTitleText();
    bool IsTitleTextVisible();
}
