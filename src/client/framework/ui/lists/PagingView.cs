/*
 * Turns pages by arrow: a click goes through TurnTo, which moves the index and calls
 * UpdateContents, where the subclass binds its pages before the arrows are set. Changing PageCount
 * or CurrentIndex rewrites only its label, so UpdateContents must follow.
 */
namespace Halden.CommonUI;

/// <summary>The arrows and the page numbers of a paging view.</summary>
public abstract class PagingView : ViewController
{
    public Label? Denominator { get; set; }
    public Label? Numerator { get; set; }
    public CommonButton RightArrowButton { get; set; } = null!;
    public CommonButton LeftArrowButton { get; set; } = null!;
    public Func<IHasNode> CellBase { get; set; } = null!;

    /// <summary>The node that holds the pages.</summary>
    public Node PageArea { get; set; } = null!;

    protected int CurrentIndex
    {
        get;
        set
        {
            field = value;
            Numerator?.Text = $"{value + 1}";
        }
    }

    protected int PageCount
    {
        get;
        set
        {
            field = value;
            Denominator?.Text = $"{value}";
        }
    }

    public void UpdateContents()
    {
        BindPages();
        // With three pages this arrow works at indexes 0 and 1 but not 2; with no pages, 0 < -1
        // fails and both arrows are off.
        RightArrowButton.Interactable = CurrentIndex < PageCount - 1;
        LeftArrowButton.Interactable = CurrentIndex > 0;
    }

    protected override void OnStart()
    {
        CurrentIndex = 0;
        RightArrowButton.OnClick += OnClickRightArrow;
        LeftArrowButton.OnClick += OnClickLeftArrow;
    }

    protected virtual void OnClickRightArrow() => TurnTo(CurrentIndex + 1);

    protected virtual void OnClickLeftArrow() => TurnTo(CurrentIndex - 1);

    private protected abstract void BindPages();

    void TurnTo(int index)
    {
        // Overrides may pass any index, so one outside the pages leaves everything as it was.
        if (index < 0 || index >= PageCount) return;
        CurrentIndex = index;
        UpdateContents();
    }
}
