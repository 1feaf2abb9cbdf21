using R3;

namespace App.MyProfile;

/// <summary>
/// A window of a profile editor over the dimmed page: a panel with a title, what the window shows, and its buttons. Each
/// button sets <see cref="_isExitMode"/> to its code, which the editor follows.
/// </summary>
public abstract class ProfileWindow : WindowBaseClass
{
    public ReactiveProperty<int> _isExitMode { get; } = new(0);

    /// <summary>Shows the window once the dialog layer is there, fading it in.</summary>
    public static void ShowPopupWindow(Node parent, Action callback) =>
        ForemostCanvasController.Instance.ShowModal(callback);

    /// <summary>Places a window under the editor's parent.</summary>
    public static T Open<T>(Node parent, Func<T> build) where T : ProfileWindow
    {
        var window = build();
        window.Node.SetParent(parent);
        window.Node.Stretch();
        ShowPopupWindow(parent, () => window.Show(DisplayMode.FadeMode));
        return window;
    }

    /// <summary>Destroys the window once its fade-out has ended.</summary>
    public void CloseAndDestroy()
    {
        isClosed.Where(closed => closed).Take(1).Subscribe(_ => Node.Destroy()).AddTo(this);
        Close();
    }

    protected static T Build<T>(string titleKey, Func<T, Node> content) where T : ProfileWindow, new() =>
        Kit.View<T>(window => Kit.Group(
                Kit.Box(Theme.Dim).Blocking(),
                Kit.DialogFrame(Kit.Text(titleKey), content(window)).At(Alignment.Center))
            .Named(typeof(T).Name).Having(new CanvasGroup { Alpha = 0 }).Node);

    protected CommonButton ExitButton(string key, ButtonLook look, int code) => Kit.Button(key, look, () => _isExitMode.Value = code);
}
