using Halden.Story.Driver.Parameters;
using Halden.Story.Driver.Texts;
using Halden.Story.Driver.UserInterfaces;

namespace Halden.Story.Driver.SystemDialogs;

/// <summary>The choice dialog. The reader taps an answer and then confirms it; only a confirmed answer is reported.</summary>
public sealed partial class DefaultSelectItemController : SystemDialogBase, ISelectItemDialogController
{
    public const string ConditionKey = "SelectedIndex";
    public const string ConfirmTrigger = "Confirmed";

    const string StartTrigger = "StartSelect";
    const int Nothing = -1;

    CommonButton[] _selectItems = null!;
    NovelNameWindow _speaker = null!;
    NovelTextArea _message = null!;
    CanvasGroup _confirmation = null!;
    Animator _animator = null!;
    ISelectItemData? _selectItemData;
    int _selectedIndex = Nothing;
    bool _start;

    public event Action<SelectItemValue>? OnItemSelected;

    /// <summary>Raised once, when the answers can first be tapped.</summary>
    public event Action? OnBecomeAvaiable;

    public void SetSelectItemData(ISelectItemData data, BlackBoard blackBoard)
    {
        _selectItemData = data;
        for (var i = 0; i < _selectItems.Length; i++)
        {
            var answer = data.FindSelectItemValue(i);
            _selectItems[i].Node.SetActive(answer.NonEmpty);
            _selectItems[i].ButtonText.Text = answer.Fold("", value => Expand(value.Text));
        }

        var question = data as DefaultSelectItemData;
        // This dialog carries no face icon: it names the speaker on a ribbon instead.
        ShowSpeaker();
        _message.SetText(Expand(question?.Message ?? ""));

        string Expand(string text) => NovelString.Create(text, blackBoard).ToString();
    }

    // The question is the line the reader has just read, so it keeps the name that line was shown with ("？？？" too), and none
    // when it was narration.
    void ShowSpeaker()
    {
        var window = Node.Parent?.GetInChildren<NovelNameWindow>();
        var name = window is { IsVisible: true } && window != _speaker ? window.SpeakerName.GetOrElse("") : "";
        _speaker.SpeakerName = Option.Some(name);
        _speaker.Node.SetActive(name.Length > 0);
    }

    protected override void StartInner() => Select(Nothing);

    protected override void UpdateInner()
    {
        if (_start) return;
        _start = true;
        _animator.SetTrigger(StartTrigger);
        OnBecomeAvaiable?.Invoke();
    }

    void OnSelected(int index)
    {
        if (_selectedIndex == Nothing) Select(index);
    }

    void CancelSelection() => Select(Nothing);

    void ConfirmSelection()
    {
        if (!_confirmation.Interactable) return;
        _confirmation.Interactable = false;
        _animator.SetTrigger(ConfirmTrigger);
        _selectItemData?.FindSelectItemValue(_selectedIndex).ForEach(answer => OnItemSelected?.Invoke(answer));
        Close();
    }

    void Select(int index)
    {
        _selectedIndex = index;
        _animator.SetInt(ConditionKey, index);
        _confirmation.Interactable = index != Nothing;
        for (var i = 0; i < _selectItems.Length; i++) _selectItems[i].IsSelected = i == index;
    }
}
