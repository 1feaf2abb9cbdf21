namespace Halden.CommonUI;

/// <summary>
/// The standard dialog of a title, a message and up to four buttons. It answers once, with the kind that was pressed.
/// </summary>
public sealed partial class CommonMessageBox : Modal
{
    public const string CommonMessageBoxPrefabName = "CommonUI/Prefabs/Modal/HLD-CommonMessageBox";
    public const string OkButtonLocalizeKey = "OK";
    public const string CancelButtonLocalizeKey = "CANCEL";

    readonly List<Type> _buttonTypes = [];
    Label _message = null!;
    Node _buttonArea = null!;
    Button _closeButton = null!;
    bool _selectionInvoked;

    /// <summary>Raised when the closing has begun.</summary>
    public event Action<Type>? OnSelected;

    [Flags]
    public enum Type
    {
        Ok = 1,
        Cancel = 2,
        Close = 4,
        Retry = 8,
        OkCancel = Ok | Cancel,
        OkClose = Ok | Close,
        OkCancelClose = Ok | Cancel | Close,
        OkRetry = Ok | Retry,
    }

    /// <summary>Which of the two texts are given as keys.</summary>
    [Flags]
    public enum Localize { None = 0, Title = 1, Message = 2, TitleAndMessage = Title | Message }

    /// <summary>Opens a new box. The button texts are always keys; retry shares the cancel button's.</summary>
    public static CommonMessageBox Show(
        string title,
        string message,
        Type buttonType,
        Alignment anchor = Alignment.TopLeft,
        Localize localize = Localize.None,
        string okButtonText = OkButtonLocalizeKey,
        string cancelButtonText = CancelButtonLocalizeKey)
    {
        var box = Scenes.Find<ForemostCanvasController>()?.InstantiateModal<CommonMessageBox>(CommonMessageBoxPrefabName)
            ?? CreateOnItsOwn();
        box.SetTitle(localize.HasFlag(Localize.Title) ? title.Localize() : title);
        box._message.Text = localize.HasFlag(Localize.Message) ? message.Localize() : message;
        box._message.Alignment = anchor;

        if (buttonType.HasFlag(Type.Retry)) box.AddButton(Type.Retry, cancelButtonText);
        if (buttonType.HasFlag(Type.Cancel)) box.AddButton(Type.Cancel, cancelButtonText);
        if (buttonType.HasFlag(Type.Ok)) box.AddButton(Type.Ok, okButtonText);
        if (buttonType.HasFlag(Type.Close)) box.Offer(Type.Close, box._closeButton);
        box.OnClick += box.Select;
        box.Show();
        return box;
    }

    /// <summary>The most common box: two text keys, centred.</summary>
    public static CommonMessageBox ShowKeys(string titleKey, string messageKey, Type buttonType = Type.Ok) =>
        Show(titleKey, messageKey, buttonType, Alignment.Center, Localize.TitleAndMessage);

    /// <summary>A centred message that is shown as it is given, with an OK button.</summary>
    public static CommonMessageBox Tell(string titleKey, string message) =>
        Show(titleKey, message, Type.Ok, Alignment.Center, Localize.Title);

    /// <summary>Puts the rows of a shortage under the message, as every shortage dialog shows them.</summary>
    public CommonMessageBox ShowShortage(Currency currency, long needed, long held)
    {
        var details = Kit.Shortage();
        details.Node.SetParent(_message.Node.Parent);
        details.Node.SiblingIndex = _message.Node.SiblingIndex + 1;
        details.Show(currency, needed, held);
        return this;
    }

    /// <summary>Adds a retry, cancel or OK button to the row; any other kind is ignored.</summary>
    public void AddButton(Type type, string key)
    {
        if (type is not (Type.Retry or Type.Cancel or Type.Ok)) return;
        var button = BuildButton(type, key);
        _buttonArea.Add(button).SetActive(true);
        Offer(type, button);
    }

    static CommonMessageBox CreateOnItsOwn()
    {
        var box = Templates.Create<CommonMessageBox>(CommonMessageBoxPrefabName);
        box.Node.Attach(new DrawLayer { Order = ForemostCanvasController.OrderForNewDialog });
        return box;
    }

    void Offer(Type type, Button button)
    {
        button.Node.SetActive(true);
        _buttonTypes.Add(type);
        Buttons.Add(button);
    }

    void Select(Modal dialog, int index)
    {
        if (_selectionInvoked) return;
        _selectionInvoked = true;
        Close();
        OnSelected?.Invoke(_buttonTypes[index]);
    }
}
