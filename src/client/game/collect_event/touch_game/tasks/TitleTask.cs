/*
 * Prepares a stage behind a faded screen with input off, then fades in while the stage title
 * plays. The title ends by itself or at a press, and _titleEffect turning null is the signal for
 * both. After that the music starts and the task hands over to the guide, to play, or to the
 * result.
 */
namespace App.Event.CollectEvent;

/// <summary>The start of every stage: builds it, opens the curtain on its title, then hands over to play.</summary>
public sealed class TitleTask : TouchGameTask
{
    const int BgmFadeMilliseconds = 100;

    Routine? _titleEffect;

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return Controller.InitializeStage();
        // Without a ready stage the routine ends here: no next task is created and InputOK is not
        // called.
        if (!Controller.IsStageReady)
            yield break;

        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Bgm);
        Controller.EffectController.Caption = "COLLECT_EVENT_TOUCH_GAME_STAGE".Localize(Controller.Stage.stage_no, Controller.Stage.stage_name);
        _titleEffect = StartRoutine(TitleEffect());
        yield return null;
        yield return ui.FadeInAndWait();
        while (_titleEffect is not null)
        {
            if (Input.PointerWentDown)
            {
                Controller.EffectController.Hide();
                StopRoutine(_titleEffect);
                // A stopped routine never reaches its own reset in TitleEffect, so the loop would
                // not end without this one.
                _titleEffect = null;
            }
            yield return null;
        }

        sound.Play(SoundChannelKind.Bgm, Controller.Stage.BgmSoundName, true,
            new SoundFadeSetting(SoundFadeKind.FadeInOut, BgmFadeMilliseconds, BgmFadeMilliseconds));
        // Holding some items is not enough: 3 items at a unit cost of 5 pay for no touch and lead
        // straight to the result.
        if (Controller.CollectItemData.Qt < Controller.CollectItemData.UnitCost)
        {
            Controller.ShowResultAndQuit();
            DestroySelf();
            yield break;
        }
        Create(IsFirstTime() ? TaskKind.Guide : TaskKind.Main);
        ui.InputOK();
        DestroySelf();
    }

    /// <summary>Whether the player has never touched in this event.</summary>
    bool IsFirstTime() => Controller.TouchCountInfo.TotalTouchCount < 1;

    IEnumerator TitleEffect()
    {
        yield return Controller.EffectController.Show(TouchGameEffectController.TitleEffect);
        _titleEffect = null;
    }
}
