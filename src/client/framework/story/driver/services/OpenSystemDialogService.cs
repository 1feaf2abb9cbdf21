using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Driver.Services;

/// <summary>The one way to open a dialog over the story.</summary>
public static class OpenSystemDialogService
{
    /// <returns>Null if the template is missing or is not such a dialog.</returns>
    public static SystemDialogBase? Open(NovelContext context, Func<Node>? template, Action? abortHandler)
    {
        if (!template.InstantiateComponent<SystemDialogBase>().TryGet(out var dialog)) return null;
        dialog.SetContext(context);
        dialog.SetAbortEventHandler(abortHandler);
        context.UiController.Modalize(dialog);
        return dialog;
    }
}
