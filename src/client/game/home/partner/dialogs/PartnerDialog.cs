namespace App.ChangePartner;

/// <summary>A dialog of the partner choice. It sits on the node of its modal, and is filled anew for each showing.</summary>
public abstract class PartnerDialog : Component
{
    public Modal Modal => Node.Require<Modal>();

    public void Show() => ForemostCanvasController.Instance.ShowModal(Modal);

    protected static T Layout<T>(string titleKey, Func<T, Node> content) where T : PartnerDialog, new() =>
        Kit.View<T>(dialog => Kit.Dialog<Modal>(titleKey, _ => content(dialog)).Named(typeof(T).Name));

    protected CommonButton CloseButton(string key) => Kit.Button(key, ButtonLook.Negative, () => Modal.Close()).Named("Close");

    /// <summary>Goes on once the dialog has closed, this time only.</summary>
    protected void CloseThen(Action next) => Modal.Close(() =>
    {
        Modal.SetCloseEndCallback(null);
        next();
    });
}
