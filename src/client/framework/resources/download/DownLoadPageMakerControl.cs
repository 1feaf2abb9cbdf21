namespace App.DownLoading;

/// <summary>One of the dots that show which introduction page is open.</summary>
public sealed class DownLoadPageMakerControl(Node pageOnMaker) : Component
{
    public bool IsActive
    {
        set => pageOnMaker.SetActive(value);
    }
}
