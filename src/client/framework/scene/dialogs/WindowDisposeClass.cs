namespace Halden.CommonUI;

/// <summary>The base of a flow of dialogs that is cleaned up exactly once.</summary>
public class WindowDisposeClass : IDisposable
{
    bool _disposed;

    ~WindowDisposeClass() => Dispose(false, null);

    public virtual void Dispose() => Dispose(true, null);

    public virtual void Dispose(bool isDisposing, Action? callback)
    {
        if (_disposed) return;
        _disposed = true;
        callback?.Invoke();
        if (isDisposing) GC.SuppressFinalize(this);
    }
}
