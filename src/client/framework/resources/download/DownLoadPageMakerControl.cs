using R3;

namespace App.DownLoading;

/// <summary>One of the dots that show which introduction page is open.</summary>
public sealed class DownLoadPageMakerControl(Node? pageOnMaker) : Component
{
    readonly ReactiveProperty<bool> isActive = new(false);

    public bool IsActive
    {
        set => isActive.Value = value;
    }

    protected override void OnStart()
    {
        if (pageOnMaker != null)
            isActive.Subscribe(pageOnMaker.SetActive).AddTo(this);
    }
}
