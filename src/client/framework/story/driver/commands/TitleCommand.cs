using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.Commands;

/// <summary>Shows the title card or, made without titles, hides it. A card that is already up keeps its text.</summary>
public sealed class TitleCommand(string mainTitle, string subTitle) : NovelCommand
{
    readonly bool _show = true;

    public TitleCommand() : this("", "") => _show = false;

    public override void Start(NovelContext context)
    {
        if (context.UiController.IsTitleTextVisible() == _show) return;
        if (_show) context.UiController.ShowTitleText(Expand(mainTitle), Expand(subTitle));
        else context.UiController.HideTitleText();

        string Expand(string title) => NovelString.Create(title, context.BlackBoard).ToString();
    }
}
