using System.Globalization;
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.UserInterfaces;

/// <summary>Works the story's windows for the commands, and decides what a tap on the story means.</summary>
public sealed partial class NovelUiController : AbstractUiController, IPointerDownHandler
{
    Solid _backdrop = null!;
    AbstractWindow _window = null!;
    AbstractNameWindow _nameWindow = null!;
    NovelPagePrompt _pagePrompt = null!;
    VoiceIndicator _voiceIndicator = null!;
    Toggle _autoModeToggle = null!;
    TitleView _titleView = null!;

    /// <summary>What was showing when the windows were hidden; null while they are not.</summary>
    (bool Window, bool Name, bool Prompt)? _hidden;
    int _modalCount;

    /// <summary>Raised for a tap that is meant for the story itself.</summary>
    public event Action? OnPointerClick;

    public NovelContext Context { get; set; } = null!;

    public override bool IsModal => _modalCount > 0;

    public override bool AreUserInterfacesHidden => _hidden != null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsModal) return;
        if (AreUserInterfacesHidden) ShowUserInterfaces();
        else if (Context.AutoPagingMode) SetAutoPagingMode(false);
        else if (Context.SkipMode != SkipMode.Off) Context.SkipMode = SkipMode.Off;
        else OnPointerClick?.Invoke();
    }

    public void SetAutoPagingMode(bool on)
    {
        Context.AutoPagingMode = Screen.KeepAwake = on;
        _autoModeToggle.ChangeView(on);
    }

    public void OnTogglePagingMode(int mode, bool isOn) => SetAutoPagingMode(!Context.AutoPagingMode);

    public override void OpenMessageWindow(bool open)
    {
        _window.Node.SetActive(open);
        if (!open) HideVoiceIcon();
    }

    public override void OpenNameWindow(bool open)
    {
        _nameWindow.Node.SetActive(open);
        if (!open) HideVoiceIcon();
    }

    public override void OpenPagePrompt(bool open) => _pagePrompt.Node.SetActive(open);
    public override void ClearMessageText() => SetMessageText("");
    public override void SetMessageText(string message) => _window.SetText(message);
    public override void SetNameText(string nameText) => _nameWindow.SpeakerName = Option.Some(nameText);
    public override void ShowVoiceIcon(string soundName) => _voiceIndicator.Show(soundName);
    public override void HideVoiceIcon() => _voiceIndicator.Hide();

    public override void HideUserInterfaces()
    {
        _hidden = (_window.IsVisible, _nameWindow.IsVisible, _pagePrompt.IsVisible);
        _window.Hide();
        _nameWindow.Hide();
        _pagePrompt.Hide();
    }

    public override void ShowUserInterfaces()
    {
        if (_hidden is not { } was) return;
        if (was.Window) _window.Show();
        if (was.Name) _nameWindow.Show();
        if (was.Prompt) _pagePrompt.Show();
        _hidden = null;
    }

    public override void Modalize(IUiModal modal)
    {
        _modalCount++;
        modal.SetParent(Node);
        modal.SetCloseCallback(ModalClosing);
    }

    public void ModalClosing(IUiModal modal) => _modalCount = Math.Max(0, _modalCount - 1);

    public override void SetBackgroundColor(string color)
    {
        // A text that is not hexadecimal is skipped with a warning rather than thrown: nothing above the command catches
        // it, so one mistyped colour in a script would end the story's routine and leave the reader stuck on its page.
        if (uint.TryParse(color, NumberStyles.HexNumber, null, out var rgb)) _backdrop.Color = Color.Hex(rgb);
        else Log.Warning($"Skipped the backdrop colour \"{color}\", which is not RRGGBB.");
    }

    public override void ShowTitleText(string mainTitle, string subTitle)
    {
        _titleView.SetTitleText(mainTitle, subTitle);
        _titleView.Show();
    }

    public override void HideTitleText() => _titleView.Hide();

    public override bool IsTitleTextVisible() => _titleView.IsActiveAndEnabled;
}
