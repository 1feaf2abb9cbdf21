using R3;

namespace Halden.CommonUI;

/// <summary>
/// The base of every dialog: a dimmed backdrop over the whole screen, and a body that slides in. Input is blocked while it
/// opens or closes. Without a canvas group it comes and goes at once. There is no stack; each is opened and closed by its caller.
/// </summary>
public class Modal : Component
{
    public const float FadeTime = ShowAnimation.FadeTime;
    public const string OkButtonTag = "OkButton";
    public const string CloseButtonTag = "CloseButton";

    Color _backgroundColor = Color.Parse(Const.ModalBackgroundColorCode);
    Routine? _opening;
    Routine? _closing;

    public enum FadeType { FadeIn, FadeOut, FadeOutDestroy }

    /// <summary>Raised by every entry of <see cref="Buttons"/>, with its index.</summary>
    public event Action<Modal, int>? OnClick;

    /// <summary>Raised when the dialog begins to go away.</summary>
    public event Action? OnDismiss;

    /// <summary>The body, which slides.</summary>
    public Node BaseObject { get; set; } = null!;

    public Label? Title { get; set; }

    public Node? Content { get; set; }

    /// <summary>May be extended until the dialog starts. An empty entry keeps its index.</summary>
    public List<Button?> Buttons { get; } = [];

    /// <summary>Makes the first buttons tagged OK and close close the dialog. Counts only before it starts.</summary>
    public bool IsAutoCloseEnable { private get; set; }

    /// <summary>Like <see cref="IsAutoCloseEnable"/>, and every close ends by destroying the dialog.</summary>
    public bool IsAutoCloseWithDestroyEnable { private get; set; }

    /// <summary>Opens with the fade alone, without the slide.</summary>
    public bool IsFadeWithNoAction { private get; set; }

    /// <summary>Active whenever the dialog is enabled.</summary>
    public Node? BlurCamera { private get; set; }

    /// <summary>True from the end of the opening to the end of the closing.</summary>
    public bool ModalIsOpen { get; set; }

    public Action? OpenEndCallback { get; set; }

    /// <summary>Where the body began its last slide.</summary>
    public Vector3 modalPos { get; private set; }

    /// <summary>Kept after it has run: a later close without a callback runs it again.</summary>
    public Action? CloseEndCallback { get; set; }

    protected CanvasGroup? CanvasGroup => Node.Get<CanvasGroup>();

    /// <summary>Opens the dialog; one that is open already opens anew.</summary>
    public virtual void Show()
    {
        if (!this.IsAlive()) return;
        RiseAboveBars();
        _opening?.Stop();

        // A dialog opened again while it fades away stays open: the old close would otherwise hide it when its fade ends.
        _closing?.Stop();
        if (CanvasGroup is { } group)
        {
            UIManager.Instance.InputNG();
            (group.BlocksRaycasts, group.Interactable) = (true, true);
            var body = IsFadeWithNoAction ? null : BaseObject;
            if (body != null) modalPos = body.LocalPosition with { Y = ShowAnimation.SlideDistance };
            _opening = ShowAnimation.Play(this, group, body, FinishOpening);
        }
        else
        {
            Node.SetActive(true);
            ModalIsOpen = true;
        }

        Node.GetInParent<ForemostCanvasController>()?.Wake();
    }

    /// <summary>
    /// Opens the dialog once the caller has set every flag. The flags are looked at only while its node is active.
    /// </summary>
    public virtual void Show(bool[] flags)
    {
        if (!this.IsAlive() || (CanvasGroup is { } group ? group.Alpha >= 1 : Node.ActiveInHierarchy)) return;
        if (flags.Length == 0)
        {
            Show();
            return;
        }

        Observable.EveryUpdate().Where(_ => Node.ActiveInHierarchy && !flags.Contains(false)).Take(1)
            .Subscribe(_ => Show()).AddTo(this);
    }

    public virtual void Close() => Close(null);

    /// <summary>
    /// Fades the dialog out, after its opening has ended, and deactivates it. An inactive one is left as it is.
    /// </summary>
    public virtual void Close(Action? callback)
    {
        if (Node.ActiveInHierarchy) _closing = StartRoutine(Closing(callback));
    }

    /// <summary>
    /// A dialog that nothing waits on, such as a guide, lets a tap that comes while it fades away reach the screen behind;
    /// any other keeps taps off until it is gone, since what lies behind may be a dialog still deciding what to do.
    /// </summary>
    protected virtual bool LetsTapsThroughAsItGoes => false;

    /// <summary>Fades the dialog out and destroys it. Once a dialog is on its way out, its buttons take no more taps.</summary>
    public virtual void Destory()
    {
        OnDismiss?.Invoke();
        if (CanvasGroup is { } group && Node.ActiveInHierarchy)
        {
            _opening?.Stop();
            (group.Interactable, group.BlocksRaycasts) = (false, !LetsTapsThroughAsItGoes);
            CanvasGroupExtention.FadeOut(group, FadeTime, this, () => FinishFadingOut(destroys: true));
            return;
        }

        Node.SetActive(false);
        Node.Destroy();
    }

    public bool IsShowing() => Node.ActiveSelf;

    public void SetTitle(string text) => Title?.Text = text;

    public void SetContent(Node content) => content.SetParent(Node, keepWorldPlacement: true);

    public void SetBackgroundColor(Color color)
    {
        _backgroundColor = color;
        Node.Get<Graphic>()?.Color = color;
    }

    /// <summary>Dialogs dim what lies behind them with their backdrop alone.</summary>
    public void SetBlur() { }

    public void SetOpenEndCallback(Action? action) => OpenEndCallback = action;

    public void SetCloseEndCallback(Action? action) => CloseEndCallback = action;

    public void OnClickButton(Modal dialog, int index) => OnClick?.Invoke(dialog, index);

    /// <summary>Gives the dialog its backdrop. An override that does not call this goes without.</summary>
    protected override void OnCreate()
    {
        var backdrop = Node.Stretch().Get<Graphic>() ?? Node.Add<Solid>();
        (backdrop.Color, backdrop.RaycastTarget) = (_backgroundColor, true);
    }

    protected override void OnEnable() => BlurCamera?.SetActive(true);

    protected override void OnStart()
    {
        foreach (var (index, button) in Buttons.Index()) button?.Clicked += () => OnClickButton(this, index);
        if (!IsAutoCloseEnable && !IsAutoCloseWithDestroyEnable) return;
        foreach (var tag in new[] { CloseButtonTag, OkButtonTag })
        {
            Buttons.Find(button => button?.Node.Tag == tag)?.Clicks
                .ThrottleFirst(TimeSpan.FromSeconds(1))
                .Subscribe(_ => Close())
                .AddTo(this);
        }
    }

    /// <summary>
    /// A dialog laid out inside a screen's page would stand beneath the header and the tab bar and leave them bright; it
    /// moves to the screen's dialog layer, so that its backdrop dims the whole screen as every other one does.
    /// </summary>
    void RiseAboveBars()
    {
        if (Node.Parent == null) return;
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.Get<DrawLayer>() is not { } layer) continue;
            if (layer.Order >= DrawOrder.HeaderFooter) return;
            break;
        }

        if (Scenes.Find<ForemostCanvasController>() == null) ForemostCanvasController.Initialize();
        var home = Node.Parent;
        Node.SetParent(ForemostCanvasController.Instance.Canvas);
        home.Attach(new Keeper { Dialog = this });
    }

    /// <summary>Stays where a dialog was laid out, so that it still goes away with the page that held it.</summary>
    sealed class Keeper : Component
    {
        public Modal Dialog { get; init; } = null!;

        protected override void OnDisable()
        {
            if (Dialog.IsAlive()) Dialog.Node.SetActive(false);
        }

        protected override void OnDestroy()
        {
            if (Dialog.IsAlive()) Dialog.Node.Destroy();
        }
    }

    void FinishOpening()
    {
        Enabled = true;
        Log.Guard(OpenEndCallback);
        ModalIsOpen = true;
        UIManager.Instance.InputOK();
        Host.Current.DialogOpened();
    }

    IEnumerator Closing(Action? callback)
    {
        // What the closing sets off may free the input before the fade ends.
        UIManager.Instance.InputNG();
        CanvasGroup?.Interactable = false;

        // Waits for an opening under way, not for the open flag: a dialog that was laid out visible and never opened
        // would wait for ever, with input blocked.
        while (_opening is { IsOver: false }) yield return null;

        // The end of the opening has released input again.
        UIManager.Instance.InputNG();
        CloseEndCallback = callback ?? CloseEndCallback;
        Log.Guard(OnDismiss);
        if (CanvasGroup is { } group)
        {
            yield return CanvasGroupExtention.Ramp(group, 0, FadeTime);
            FinishFadingOut(IsAutoCloseWithDestroyEnable);
            yield break;
        }

        UIManager.Instance.InputOK();
        Node.SetActive(false);
        ModalIsOpen = false;
        Log.Guard(CloseEndCallback);
        if (IsAutoCloseWithDestroyEnable) Node.Destroy();
    }

    void FinishFadingOut(bool destroys)
    {
        UIManager.Instance.InputOK();
        Log.Guard(CloseEndCallback);
        ModalIsOpen = false;

        // The callback may have opened the dialog again; deactivating it then would leave input blocked.
        if (_opening is { IsOver: false }) return;
        Node.SetActive(false);
        if (destroys) Node.Destroy();
    }
}
