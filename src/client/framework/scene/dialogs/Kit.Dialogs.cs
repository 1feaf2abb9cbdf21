namespace Halden.CommonUI;

public static partial class Kit
{
    /// <summary>
    /// A dialog of the usual kind, inactive until shown: a panel as high as its content, under a band with the title. With an
    /// empty key, code sets the title.
    /// </summary>
    public static T Dialog<T>(string titleKey, Func<T, Node> content) where T : Modal, new() =>
        Overlay<T>(modal => DialogFrame(Text(titleKey).Set(title => modal.Title = title), modal.Content = content(modal).Grow()));

    /// <summary>A dialog that brings its own body, which stands in the middle of the dimmed screen or fills it.</summary>
    public static T Overlay<T>(Func<T, Node> body) where T : Modal, new() => View<T>(modal =>
        Group(modal.BaseObject = body(modal)).Named(typeof(T).Name).Hidden()
            .Having(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }));

    /// <summary>
    /// A dialog's message, for code to fill if the key is empty. A very long one shrinks to stay on the screen.
    /// </summary>
    public static CommonText Message(string key = "") =>
        Text(key).AtMostTall(800).Grow().Named("Message").Set(message => message.Node.Require<SizeFitter>().MinSize = new(0, 96));

    /// <summary>
    /// Lists the button in the dialog's <see cref="Modal.Buttons"/>, so that it raises the dialog's click event.
    /// </summary>
    public static T ListedIn<T>(this T button, Modal modal) where T : Button => button.Set(modal.Buttons.Add);
}
