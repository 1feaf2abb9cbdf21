namespace App.GachaScene.Models;

/// <summary>The base of the lottery screens' helpers, each made for one operation and disposed of when it ends.</summary>
public abstract class GachaDisposeClass : IDisposable
{
    bool disposed;

    ~GachaDisposeClass() => Dispose(false, null);

    public void Dispose() => Dispose(true, null);

    public virtual void Dispose(bool isDisposing, Action? callback)
    {
        if (disposed) return;
        disposed = true;
        callback?.Invoke();
        if (isDisposing) GC.SuppressFinalize(this);
    }
}

public static class GachaConst
{
    /// <summary>How long a picture cross-fade lasts.</summary>
    public const float SwipeSpeed = 0.3f;

    /// <summary>The alpha that a cross-fade moves in a second.</summary>
    public const float FadePerSecond = 3.3333333f;
}
