namespace Halden.CommonUI;

/// <summary>Which of the two page buttons can be used.</summary>
public enum PageButtonStatus { RightEnable, BothEnable, LeftEnable, BothDisable }

/// <summary>A previous and a next button around the number of the page. The owner listens to the buttons.</summary>
public sealed class PageChangeButtonContainer(CommonButton previous, Label pageText, CommonButton next) : Component
{
    int _maxPage = 1;

    public CommonButton PrevPageButton => previous;
    public CommonButton NextPageButton => next;

    public int Index
    {
        get;
        set
        {
            field = value;
            pageText.Text = $"Page {value + 1}/{_maxPage}";
            ChangeButtonStatus(
                _maxPage == 1 ? PageButtonStatus.BothDisable
                : value == 0 ? PageButtonStatus.RightEnable
                : value + 1 == _maxPage ? PageButtonStatus.LeftEnable
                : PageButtonStatus.BothEnable);
        }
    } = 1;

    public void Init(int nowPage, int maxPage)
    {
        _maxPage = Math.Max(1, maxPage);
        Index = Math.Max(0, nowPage);
    }

    public void ChangeButtonStatus(PageButtonStatus status)
    {
        previous.Interactable = status is PageButtonStatus.BothEnable or PageButtonStatus.LeftEnable;
        next.Interactable = status is PageButtonStatus.BothEnable or PageButtonStatus.RightEnable;
    }
}
