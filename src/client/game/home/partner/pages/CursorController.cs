namespace App.ChangePartner;

/// <summary>The page dots of the strip: the kit's dots, on whose node it sits.</summary>
public sealed class CursorController : Component
{
    PageFooterContainerController Dots => Node.Require<PageFooterContainerController>();

    public void Init(int count)
    {
        Log.Info($"count:{count}");
        Dots.Init(count, 0);
    }

    public void SetActive(int activeIndex)
    {
        Log.Info($"activeIndex:{activeIndex}");
        Dots.Index = activeIndex;
    }
}
