/*
 * Ties the IUiController contract to a scene component and leaves the work to the subclass: all
 * but the typing flag is abstract, so a host supplies the windows, prompts, title and modal
 * handling.
 */
namespace Halden.Story.Driver.Interfaces;

/// <summary>An <see cref="IUiController"/> that lives in the scene.</summary>
public abstract class AbstractUiController : Component, IUiController
{
    /// <summary>
    /// Plain storage: nothing in this class sets or clears it, so the code that types a page out
    /// must do both.
    /// </summary>
    public bool IsTypingOut { get; set; }
    public abstract bool IsModal { get; }
    public abstract bool AreUserInterfacesHidden { get; }
    public abstract void OpenMessageWindow(bool open);
    public abstract void ClearMessageText();
    public abstract void SetMessageText(string message);
    public abstract void OpenNameWindow(bool open);
    public abstract void SetNameText(string nameText);
    public abstract void OpenPagePrompt(bool open);
    public abstract void ShowUserInterfaces();
    public abstract void HideUserInterfaces();
    public abstract void Modalize(IUiModal modal);
    public abstract void SetBackgroundColor(string color);
    public abstract void ShowVoiceIcon(string soundName);
    public abstract void HideVoiceIcon();
    public abstract void ShowTitleText(string mainTitle, string subTitle);
    public abstract void HideTitleText();
    public abstract bool IsTitleTextVisible();
}
