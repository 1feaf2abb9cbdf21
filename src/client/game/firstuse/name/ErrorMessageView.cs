namespace App.NameEntry;

/// <summary>Says in red what is wrong with an entry.</summary>
public sealed class ErrorMessageView : Component
{
    CommonText _errorMessage = null!;

    public static ErrorMessageView Build() => Kit.View<ErrorMessageView>(view =>
        view._errorMessage = Kit.Label(size: 24).Plain().Bold().Tinted(Theme.Pink).Named("Error"));

    public void Set(string message) => _errorMessage.Text = message;
}
