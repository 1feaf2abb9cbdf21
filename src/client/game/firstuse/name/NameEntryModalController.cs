/*
 * Holds the name field and a submit button that needs some text in the field. Checks on the name
 * itself belong to the scene, which reads it through GetPlayerName. The note on letters and the
 * error share one small group, so SetErrorText and ClearErrorText swap one for the other.
 */
namespace App.NameEntry;

/// <summary>The dialog in which the name is typed.</summary>
public sealed class NameEntryModalController : Modal
{
    TextField _playerName = null!;
    ErrorMessageView _errorMessageView = null!;
    Node _letterSpecObject = null!;
    Button _submitButton = null!;

    public static NameEntryModalController Build(Action submit) =>
        Kit.Dialog<NameEntryModalController>("NAME_ENTRY_TITLE", modal => Kit.Column(
            MenuScreen.Speech(Kit.Text("NAME_ENTRY_MESSAGE")),
            modal._playerName = Kit.Field("NAME_ENTRY_PLACEHOLDER", 520).Named("NameField"),
            Kit.Group(
                modal._letterSpecObject = Kit.Caption("NAME_ENTRY_LETTERS"),
                modal._errorMessageView = ErrorMessageView.Build()).Sized(600, 76),
            modal._submitButton = Kit.Button("DECIDE", ButtonLook.Normal, submit).Throttled(ButtonTimeSpan.None)));

    public string GetPlayerName() => _playerName.Text;

    public void ClearPlayerName() => _playerName.Text = "";

    public void SetErrorText(string message)
    {
        _letterSpecObject.SetActive(false);
        _errorMessageView.Set(message);
    }

    /// <summary>Puts the note on letters back in place of an error, once a name has been accepted.</summary>
    public void ClearErrorText()
    {
        _errorMessageView.Set("");
        _letterSpecObject.SetActive(true);
    }

    /// <summary>
    /// Only an empty field disables the button: a single space enables it, and SubmitName then
    /// judges the name.
    /// </summary>
    public void OnValueChanged() => _submitButton.Interactable = _playerName.Text != "";

    protected override void OnStart()
    {
        base.OnStart();
        _playerName.ValueChanged += _ => OnValueChanged();
        _playerName.SubmittedBy(_submitButton);
        // The handler above runs only on a change, so this call gives the button its first state.
        OnValueChanged();
    }
}
