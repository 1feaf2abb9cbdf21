namespace App.ChangePartner;

/// <summary>The page dots of the strip: the kit's dots, on whose node it sits.</summary>
public sealed class CursorController : Component
{
    PageFooterContainerController Dots => Node.Require<PageFooterContainerController>();

    public void Init(int count)
    {
        Log.Info($"<color=green>count:{count}</color>");
        Dots.Init(count, 0);
    }

    public void SetActive(int activeIndex)
    {
        Log.Info($"<color=blue>activeIndex:{activeIndex}</color>");
        Dots.Index = activeIndex;
    }
}
