using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Driver.Commands;

/// <summary>Answers a choice without asking, as when a story is resumed.</summary>
public sealed class ForceSelectCommand(SelectItemValue selectedItem) : NovelCommand
{
    public override void Update(NovelContext context) => context.CommandProvider?.OnSelectChoices(selectedItem);

    public override void Flush(NovelContext context) => Update(context);
}
