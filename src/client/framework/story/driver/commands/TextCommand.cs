/*
 * Start fills the message window, logs the page and sees to the voice. Update types on with the
 * Typematic that the window setup returned, and Flush ends the typing early. The command is busy
 * only while text is being typed, not while the voice plays, so an empty message is done within
 * Start. WaitUserInteractionCommand commits the log entry later.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Libs.Texts;
using Halden.Story.Driver.Services;
using Halden.Story.Driver.SoundEffect;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.Commands;

/// <summary>A page: names the speaker, types the message, plays its voice and stages it for the backlog.</summary>
public sealed class TextCommand(
    Option<TextIdentity> identity, Option<string> speakerName, string message, Option<string> voiceName)
    : NovelCommand
{
    Typematic? _typematic;

    public TextCommand() : this(default, default, "", default) { }

    public TextCommand(TextIdentity identity, Option<string> speakerName, Option<string> message, Option<string> voiceName)
        : this(Option.Some(identity), speakerName, message.GetOrElse(""), voiceName) { }

    public override void Start(NovelContext context)
    {
        _typematic = SetupMessageWindowService.Setup(context, speakerName, message);
        AddTextLogService.Log(context, identity, speakerName, message, voiceName);
        if (voiceName.TryGet(out var voice))
        {
            context.UiController.ShowVoiceIcon(voice);
            PlayVoice(context, voice);
        }
        else context.UiController.HideVoiceIcon();

        IsBusy = message != "";
    }

    public override void Update(NovelContext context)
    {
        if (!IsBusy) return;
        // The speed is read again on each call, so a change takes effect in mid-page.
        _typematic!.Update(context.UiController, GetTextSpeed(context).ToFloat());
        IsBusy = _typematic.IsBusy;
    }

    public override void Flush(NovelContext context)
    {
        if (IsBusy) _typematic!.Flush(context.UiController);
        IsBusy = false;
    }

    /// <summary>
    /// Skipping overrides the reader's speed with NoWait, which ToFloat turns into -1: the whole
    /// text at once.
    /// </summary>
    static TextSpeed GetTextSpeed(NovelContext context) => context.SkipMode == SkipMode.Off ? context.Speed : TextSpeed.NoWait;

    static void PlayVoice(NovelContext context, string voice)
    {
        context.SoundSystem.Stop(SoundChannelKind.Voice);
        // The fade is handed over as play begins, because a channel later fades out as it was told
        // then.
        context.SoundSystem.Play(SoundChannelKind.Voice, voice, false, new FadeOut(0.1f).FindEffect().OrNull(), 1);
    }
}
