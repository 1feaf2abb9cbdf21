using Halden.Story.Brindle.ImageLoaders;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Brindle.ResourcePackages;
using Halden.Story.Brindle.Services;
using Halden.Story.Driver;
using Halden.Story.Driver.Animations;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Brindle.Controllers;

/// <summary>
/// Takes a ticket code all the way to a running story: it fetches the ticket and its resources, and stages the first scene
/// behind the curtain. A subclass says what to play and where to go afterwards. Its node must fill the screen.
/// </summary>
public abstract class StoryPlayerControllerBase : Component
{
    const int StoryFrameRate = 60;

    IReadOnlyList<string> _cueSheets = [];
    int _originalFrameRate;

    /// <summary>Which cue sheets go when the story is left: its downloaded music, or all that are not always needed.</summary>
    public enum RemoveCueSheet { BgmMusc, All }

    protected StoryDriver Driver { get; private set; } = null!;

    /// <summary>Valid once the ticket has arrived.</summary>
    protected StoryTicket TicketMaster { get; private set; } = null!;

    protected virtual RemoveCueSheet RemoveCueSheetsOnExit => RemoveCueSheet.BgmMusc;

    /// <summary>A template to use in place of the story's usual menu.</summary>
    protected virtual string? SettingDialogOverridePath => null;

    /// <summary>While true, the story stays at its first picture although the curtain has opened.</summary>
    protected virtual bool IsStartHeld => false;

    protected abstract string GetPlayerName();

    protected abstract string GetTicketCode();

    /// <summary>The ticket itself, to play from the top, or what <see cref="ResumeSceneService"/> makes of it.</summary>
    protected abstract ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket);

    /// <summary>The reader has left the story.</summary>
    protected abstract void ReturnToTop();

    protected abstract void GoToFinishReadingScene();

    /// <summary>The story could not be started. The curtain is closed.</summary>
    protected virtual void AbortByError()
    {
        Log.Error("StoryPlayer Error!!!");
        AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
    }

    /// <summary>Runs while the first scene is being staged; the curtain waits for it.</summary>
    protected virtual IEnumerator OnStoryStart()
    {
        yield break;
    }

    protected virtual AbstractAnimationLoaderFactory GetAnimationLoaderFactory() => Node.GetOrAdd<UnityAnimationLoaderFactory>();

    protected virtual AbstractImageLoaderFactory GetCharacterImageLoaderFactory() => Node.GetOrAdd<CharacterImageLoaderFactory>();

    protected virtual RawImageLoaderFactory GetRawImageLoaderFactory() => Node.GetOrAdd<RawImageLoaderFactory>();

    protected sealed override IEnumerator OnStartRoutine()
    {
        (_originalFrameRate, Screen.FrameRate) = (Screen.FrameRate, StoryFrameRate);
        LoadDriver();
        // The curtain is waited for: the local server answers within the fade, and the first scene would otherwise be
        // staged, and the curtain turned back, before it had ever closed.
        yield return UIManager.Instance.FadeOutAndWait();
        yield return UIManager.Instance.DeleteHeaderFooter();

        var request = Node.GetOrAdd<Apis.StoryTicket>();
        yield return request.Request(GetTicketCode());
        var isResourceReady = false;
        if (request is { IsSucceeded: true, Ticket.Scenes.Count: > 0 })
        {
            var download = DownloadResources.Create();
            Node.Add(download.Node);
            yield return download.Download(TicketMaster = request.Ticket, GetRawImageLoaderFactory());
            if (isResourceReady = download.IsSucceeded) HandOverResources(download, request.Effects);
            download.Dispose();
        }
        if (!isResourceReady)
        {
            // A story that cannot start gives the frame rate back too: an embedded player ends only its own play, and
            // the screen around it would otherwise run at the story's rate from then on.
            Screen.FrameRate = _originalFrameRate;
            AbortByError();
            yield break;
        }
        yield return Begin();
    }

    void LoadDriver()
    {
        Driver = Templates.Create<StoryDriver>(StoryDriver.TemplatePath, Node);
        var context = Driver.Context;
        context.AnimationLoaderFactory = GetAnimationLoaderFactory();
        context.CharacterImageLoaderFactory = GetCharacterImageLoaderFactory();
        context.RawImageLoaderFactory = GetRawImageLoaderFactory();
        context.SetTextSpeed(UserConfig.GetStoryTextSpeed());
        context.BlackBoard.Set(StoryTicket.PlayerNameVariableName, GetPlayerName());
        if (SettingDialogOverridePath is { } path) context.SettingDialogPrefab = () => Templates.Build(path);
    }

    void HandOverResources(DownloadResources download, IEnumerable<StoryEffect> effects)
    {
        _cueSheets = download.CueSheets;
        if (download.Find<CharaPrefab>() is { } characters)
            Node.GetOrAdd<CharacterImageLoaderFactory>().SetPackateDataRequest(characters);
        if (download.Find<StoryEffectPrefab>() is { } animations)
        {
            var factory = Node.GetOrAdd<UnityAnimationLoaderFactory>();
            factory.SetEffectMaster(
                effects.Select(effect => new UnityAnimationInfo(effect.animation_cd, effect.prefab_name, effect.loop_count)));
            factory.SetPackageDataRequest(animations);
        }
        Node.GetOrAdd<RawImageLoaderFactory>()
            .SetPackageDataRequest(download.Find<StoryBg>(), download.Find<CardBg>(), download.Find<StoryCutIn>());
    }

    IEnumerator Begin()
    {
        TicketMaster.OnFinished += () => Leave(GoToFinishReadingScene);
        TicketMaster.OnAborted += () => Leave(ReturnToTop);
        Driver.Context.CommandProvider = GetCommandProviderFromTicket(TicketMaster);
        yield return OnStoryStart();
        // A ticket that is resumed at a scene it no longer has ends at once, and never pauses.
        yield return Wait.Until(() => Driver.Context.IsPaused || TicketMaster.IsFinished);
        if (TicketMaster.IsFinished) yield break;
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
        while (IsStartHeld) yield return null;
        TicketMaster.ForceToPause = Driver.Context.IsPaused = false;
    }

    void Leave(Action goOn)
    {
        var sound = CoreManager.Instance.Sound;
        foreach (var channel in (SoundChannelKind[])[SoundChannelKind.Bgm, SoundChannelKind.Se, SoundChannelKind.Voice])
            sound.Stop(channel);
        if (RemoveCueSheetsOnExit == RemoveCueSheet.All) sound.RemoveAllCueSheet(Const.VoicePackagesNotRemove);
        else
        {
            foreach (var sheet in _cueSheets.Where(sheet => sheet.StartsWith(Bgm.MusicSheetPrefix, StringComparison.Ordinal)))
                sound.RemoveCueSheet(sheet);
        }
        Screen.FrameRate = _originalFrameRate;
        goOn();
    }
}
