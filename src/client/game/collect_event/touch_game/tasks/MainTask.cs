/*
 * Runs a stage as a cycle of touches. A marker touch or an executed bulk touch disables the
 * markers and controls, then starts a routine that calls UseItem, plays the partner's answer and
 * waits for the server's reply. A successful reply leads through the rewards to
 * ChangeToNextStatus, which reopens the controls or ends the task; a failed one leads to Refused.
 * The routines share _cancelGate, which OnUpdate feeds each frame: a skip shortens the
 * presentation, but not the wait for the server.
 */
namespace App.Event.CollectEvent;

/// <summary>
/// Play on a stage: a touch on a marker, or a bulk touch, spends items at once and tells the server, while the partner
/// answers with his look, his line and a sound; then come the rewards, and the next touch, the clear or the end of play.
/// </summary>
public sealed class MainTask : TouchGameTask
{
    readonly CancelGate _cancelGate = new();

    int Remaining => Controller.TouchCountInfo.NumRequiredTouches;

    int Capable => Controller.CollectItemData.CapableCount;

    protected override void OnStart()
    {
        Controller.MarkerController.OnTouchEvent.AddListener(TouchOne);
        TapEffectManager.Instance.IsAvailableTapEffect = false;
        SetUserInterfaceEnable(true);
    }

    protected override void OnUpdate() => _cancelGate.Update();

    /// <summary>
    /// The listener list belongs to the marker controller, so without this removal it would still
    /// call TouchOne on a destroyed task.
    /// </summary>
    public override void DestroySelf()
    {
        Controller.MarkerController.OnTouchEvent.RemoveListener(TouchOne);
        base.DestroySelf();
    }

    public override void BulkTouch(BulkTouchEvent mode)
    {
        // Markers are shut for all modes; after Confirm or Confirmed they stay shut until
        // Canceled, or until an executed touch reaches ChangeToNextStatus.
        Controller.MarkerController.Enabled = false;
        switch (mode)
        {
            case BulkTouchEvent.Confirm:
                var count = GetBulkTouchCount();
                Controller.ModalControllers.BulkTouchModal.Show(
                    CollectEventScreen.Master?.collect_item_name ?? "", Controller.CollectItemData.Qt, count,
                    Controller.CollectItemData.GetRequiredForTouch(count));
                break;
            case BulkTouchEvent.Confirmed:
                ShowBulkTouchExecuteInteraction();
                break;
            case BulkTouchEvent.Execute:
                Controller.UiController.ShowExecuteBulkTouchButton(false);
                SetUserInterfaceEnable(false);
                StartRoutine(ExecuteBulkTouch());
                break;
            case BulkTouchEvent.Canceled:
                Controller.MarkerController.Enabled = true;
                break;
        }
    }

    void SetUserInterfaceEnable(bool enable)
    {
        Controller.UiController.Enabled = enable;
        Controller.MarkerController.Enabled = enable;
        // The marker effect depends on whether exactly one touch is left, so it is refreshed each
        // time play reopens.
        if (enable)
            Controller.MarkerController.UpdateMarkerEffect(Remaining == 1);
    }

    void TouchOne(TouchMarker marker)
    {
        // The Enabled test drops a second marker touch that arrives while an earlier one is still
        // being presented.
        if (Capable <= 0 || !Controller.MarkerController.Enabled)
            return;
        SetUserInterfaceEnable(false);
        StartRoutine(RunTouchOneEffect(marker));
    }

    /// <summary>The one place where items are spent: counted here at once, and told to the server.</summary>
    RequestItemUseService UseItem(int number)
    {
        var request = new RequestItemUseService();
        request.Request(Controller.EventCode, number);
        // Both counts change before the reply arrives, so after UseItem the callers read Remaining
        // with this touch already included.
        Controller.TouchCountInfo.AddCount(number);
        Controller.CollectItemData.Consume(Controller.CollectItemData.GetRequiredForTouch(number));
        return request;
    }

    bool IsClearThisStage() => Remaining < 1;

    /// <summary>
    /// Capped by both need and means: with 7 touches remaining and 23 items at 5 each, Capable is
    /// 4, so 4 touches are made for 20 items and 3 items are left over.
    /// </summary>
    int GetBulkTouchCount() => Math.Min(Remaining, Capable);

    IEnumerator RunTouchOneEffect(TouchMarker marker)
    {
        var request = UseItem(1);
        // Looked up after UseItem, so the touch that clears the stage asks for the pattern of 0
        // remaining.
        var pattern = Controller.Stage.GetPatternByRemainCount(Remaining);
        var point = marker.Node.AnchoredPosition;
        Controller.MarkerController.Remove(marker);
        _cancelGate.SetCancelable(true);
        // A stage that has no pattern for this touch still takes it; only the partner's answer is left out.
        if (pattern is not null)
        {
            Controller.MarkerEffect.Show(pattern.effect_cd, new Vector3(point, 0));
            var shown = false;
            // The picture changes alongside the sound and the line; the wait on shown below keeps
            // the touch from ending before it is done, even when both were skipped.
            StartRoutine(ShowCharacter(pattern, () => shown = true));
            yield return PlaySe(pattern.EffectSoundName);
            // A press that cut the sound short is used up here, so the line needs a press of its
            // own to be skipped.
            _cancelGate.Clear();
            yield return ShowSerif(pattern.message_text, pattern.VoiceSoundName);
            yield return Wait.Until(() => shown);
        }
        yield return SetTouchBonus(request);
        if (!request.IsSucceeded)
        {
            yield return Refused(request);
            yield break;
        }
        // On a clearing touch the rewards stay gathered in Controller.Bonuses, because ClearTask
        // and CompleteTask show them together with the clear rewards.
        if (!IsClearThisStage())
            yield return ShowBonusModals();
        ChangeToNextStatus();
    }

    IEnumerator ExecuteBulkTouch()
    {
        var count = GetBulkTouchCount();
        var request = UseItem(count);
        var cleared = IsClearThisStage();
        _cancelGate.SetCancelable(true);
        // A bulk touch that clears the stage gets the same answer as a single last touch, the
        // pattern for 0 remaining; the sound below comes from bulk_touch either way.
        CollectMst.Route.Stage.TouchBase? pattern = cleared ? Controller.Stage.GetPatternByRemainCount(0) : Controller.Stage.bulk_touch;
        yield return PlaySe(Controller.Stage.bulk_touch.EffectSoundName);
        // Canceled still tells here whether the sound was skipped; ShowBulkTouchEffect clears it
        // afterwards.
        Controller.MarkerController.Remove(count, _cancelGate.Canceled);
        if (pattern is not null)
            yield return ShowCharacter(pattern, null);
        yield return ShowBulkTouchEffect(pattern);
        yield return SetTouchBonus(request);
        if (!request.IsSucceeded)
        {
            yield return Refused(request);
            yield break;
        }
        if (!cleared)
            yield return ShowBonusModals();
        ChangeToNextStatus();
    }

    IEnumerator ShowBulkTouchEffect(CollectMst.Route.Stage.TouchBase? pattern)
    {
        _cancelGate.Clear();
        var effects = Controller.EffectController;
        StartRoutine(effects.Show(TouchGameEffectController.BulkTouchEffect));
        yield return null;
        yield return Wait.Until(() => effects.IsCompleted || _cancelGate.Canceled);
        effects.Hide();
        // The gate is not cleared between effect and line, so one press during the effect skips
        // the line as well.
        if (!_cancelGate.Canceled && pattern is not null)
            yield return ShowSerif(pattern.message_text, pattern.VoiceSoundName);
    }

    void ShowBulkTouchExecuteInteraction() => Controller.UiController.ShowExecuteBulkTouchButton(true);

    IEnumerator ShowCharacter(CollectMst.Route.Stage.CharaBase pattern, Action? shown)
    {
        yield return Controller.ImageLoader.ShowCharacter(pattern.base_no, pattern.face_type);
        shown?.Invoke();
    }

    /// <summary>
    /// Waits for the player's callback or a skip, whichever comes first; Stop then cuts off a sound
    /// that is still playing.
    /// </summary>
    IEnumerator PlaySe(string name)
    {
        var done = false;
        var player = new TouchGameSoundPlayer(SoundChannelKind.Se, name, () => done = true, this);
        yield return Wait.Until(() => done || _cancelGate.Canceled);
        player.Stop();
    }

    IEnumerator ShowSerif(string message, string voice)
    {
        var view = Controller.SerifView;
        StartRoutine(view.Show(message, voice));
        yield return Wait.Until(() => view.IsShown || _cancelGate.Canceled);
        // The fade runs on the view and is not waited for, so it can finish even if this task is
        // destroyed meanwhile.
        Controller.SerifView.StartRoutine(view.Hide());
    }

    IEnumerator SetTouchBonus(RequestItemUseService request)
    {
        yield return Wait.While(() => request.IsConnecting);
        if (request is { IsSucceeded: true, Result: { } result })
            Controller.Bonuses.Add(result);
    }

    IEnumerator ShowBonusModals()
    {
        yield return ShowRewards(clearMode: false);
    }

    /// <summary>
    /// A touch the server refused is not taken as made: the stage is read again from the server. Played on, the screen
    /// would count touches and spent items that the server never recorded, and could even clear a stage that is not
    /// cleared. A period that has ended is left to its notice, which leads away.
    /// </summary>
    IEnumerator Refused(RequestItemUseService request)
    {
        _cancelGate.SetCancelable(false);
        // Returns with the markers and controls still disabled from the start of the touch, and
        // with this task still in place.
        if (request.IsPeriodOver)
            yield break;
        yield return UIManager.Instance.FadeOutAndWait();
        Controller.MarkerController.RemoveAll();
        Create(TaskKind.Title);
        DestroySelf();
    }

    /// <summary>
    /// The clear is tested before the items, so a last touch that uses up the last item still
    /// counts as a clear rather than the end of play.
    /// </summary>
    void ChangeToNextStatus()
    {
        _cancelGate.SetCancelable(false);
        if (IsClearThisStage())
        {
            Controller.ClearStage();
            DestroySelf();
        }
        else if (Controller.CollectItemData.CanTouch)
        {
            // Play can run out of markers before the stage is cleared; with 12 touches still
            // needed, RestoreMarkers is given 12.
            if (Controller.MarkerController.NumMarkers == 0)
                Controller.MarkerController.RestoreMarkers(Remaining);
            SetUserInterfaceEnable(true);
        }
        else
        {
            Controller.ShowResultAndQuit();
            DestroySelf();
        }
    }
}
