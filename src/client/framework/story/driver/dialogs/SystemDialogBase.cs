using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Services;

namespace Halden.Story.Driver.SystemDialogs;

/// <summary>A dialog over the story. It fades in, takes input only once it is fully there, and closes at once.</summary>
public abstract partial class SystemDialogBase : Component, IUiModal
{
    public enum Status { Opening, Idle, Closing, Closed }

    const float FadeSeconds = 0.2f;

    readonly DurationFunction _duration = new(FadeSeconds);
    Action<IUiModal>? _callback;
    Status _status;

    public NovelContext Context { get; set; } = null!;

    /// <summary>Ends the story when called.</summary>
    public Action? AbortEventHandler { get; private set; }

    protected CanvasGroup RootComponent => Node.GetOrAdd<CanvasGroup>();

    public void SetContext(NovelContext context) => Context = context;

    public virtual void SetParent(Node parentTransform) => Node.SetParent(parentTransform);

    public void SetCloseCallback(Action<IUiModal> callback) => _callback = callback;

    public void SetAbortEventHandler(Action? handler) => AbortEventHandler = handler;

    public void Close()
    {
        if (_status >= Status.Closing) return;
        _status = Status.Closing;
        RootComponent.Interactable = false;
        _callback?.Invoke(this);
        _status = Status.Closed;
        Node.Destroy();
    }

    protected abstract void StartInner();

    /// <summary>Runs every frame once the dialog has faded in.</summary>
    protected virtual void UpdateInner() { }

    /// <summary>Hands over to another dialog. That opens first, so the story never moves in between.</summary>
    protected void SwitchTo(Func<Node>? template)
    {
        OpenSystemDialogService.Open(Context, template, AbortEventHandler);
        Close();
    }

    protected sealed override void OnCreate() => (RootComponent.Alpha, RootComponent.Interactable) = (0, false);

    protected sealed override void OnStart() => StartInner();

    protected sealed override void OnUpdate()
    {
        if (_status == Status.Idle) UpdateInner();
        if (_status != Status.Opening) return;
        _duration.Update(Time.Delta);
        RootComponent.Alpha = _duration.Value;
        if (_duration.IsFinished) (RootComponent.Interactable, _status) = (true, Status.Idle);
    }
}
