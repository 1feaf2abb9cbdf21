/*
 * Sets the card's two lines and shows or hides it whole through its node; Build must have filled
 * both fields first.
 */
namespace Halden.Story.Driver.UserInterfaces;

/// <summary>The card that announces a chapter.</summary>
public sealed partial class TitleView : Component
{
    TitleText _mainTitle = null!;
    TitleText _subTitle = null!;

    public void SetTitleText(string main, string sub) => (_mainTitle.Text, _subTitle.Text) = (main, sub);

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
