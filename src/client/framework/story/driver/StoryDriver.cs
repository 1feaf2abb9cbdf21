using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Services;

namespace Halden.Story.Driver;

/// <summary>Plays a story: once a frame it runs the commands that the context's provider hands out.</summary>
public sealed partial class StoryDriver : Component
{
    public const string StoryContentsCameraLayer = "StoryContents";

    NovelContext _context = null!;
    CommandExecution? _execution;

    public NovelContext Context => _context;

    /// <summary>The drawing order of a story: over screens, under the header and dialogs.</summary>
    public static int GetContentsCameraLayer() => 50;

    public void SetCommandProvider(ICommandProvider provider) => Context.CommandProvider = provider;

    /// <summary>The reader's tap: finishes what is running, if it may be cut short.</summary>
    public void OnPointerClick() => _execution?.Flush();

    public void OpenSettingDialog() => OpenSystemDialogService.Open(Context, Context.SettingDialogPrefab, SetAbortFlag);

    /// <summary>Ends the story at the reader's request.</summary>
    public void SetAbortFlag()
    {
        Screen.KeepAwake = false;
        Context.CommandProvider?.OnAbort();
    }

    public void DebugToggleSkipMode() => Context.SkipMode = Context.SkipMode == SkipMode.Off ? SkipMode.Skip : SkipMode.Off;

    protected override void OnStart() => _execution = new CommandExecution(Context);

    protected override void OnUpdate()
    {
        if (!Context.IsPaused) _execution!.Exec();
    }

    protected override void OnDestroy() => Screen.KeepAwake = false;
}
