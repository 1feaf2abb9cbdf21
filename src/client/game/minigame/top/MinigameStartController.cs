using App.Common.Scripts.StaminaRecoverDialog.Controllers;
using App.Common.StaminaRecoverDialog.Models;
using static App.Common.ApiRequest;

namespace App.Minigame.Top;

/// <summary>
/// Starts a play on the server, and when her stamina is short offers the recovery dialog, after which the same start is
/// sent again.
/// </summary>
public sealed class MinigameStartController : Component
{
    public const string UserStatusStamina = "stamina_point";

    StartMinigameArgument? preStartMinigameCalledArgument;

    public event Action<StartResult, string>? OnStartAccepted;

    public event Action<JsonDict>? OnRefreshView;

    /// <summary>Receives the refusals that the screen knows how to answer.</summary>
    public event Action<string, WWWRecoverbleError>? OnRecoverableError;

    public sealed record StartMinigameArgument(
        int deckNo, string locationCode, DayOfWeek dayOfWeek, TimeType timeType, MinigameType minigameType, string eventCd);

    public IEnumerator StartMinigame(
        int deckNo, string locationCode, DayOfWeek dayOfWeek, TimeType timeType, MinigameType minigameType, string eventCd) =>
        StartMinigame(new StartMinigameArgument(deckNo, locationCode, dayOfWeek, timeType, minigameType, eventCd));

    public IEnumerator StartMinigame(StartMinigameArgument argument)
    {
        preStartMinigameCalledArgument = argument;
        UIManager.Instance.InputNG();
        var (action, body) = argument.minigameType switch
        {
            MinigameType.Live => (User.LiveMinigameStart, CreateEventBody(argument)),
            MinigameType.Event => (User.EventMinigameStart, CreateEventBody(argument)),
            _ => (User.MinigameStart,
                CreateMinigameStartParameter(argument.deckNo, argument.locationCode, argument.dayOfWeek, argument.timeType)),
        };
        var batch = new ApiBatch(action, body).And(User.UserStatus).Recover(
            WWWRecoverbleError.Statuses.NotEnoughStaminaToMinigame,
            WWWRecoverbleError.Statuses.TimezoneError,
            WWWRecoverbleError.Statuses.NotPeriodScenarioEventError);
        yield return batch;
        if (!batch.IsSucceeded)
        {
            if (batch.RecoverableError is { } error) OnRecoverableError?.Invoke(error.Status, error);
            yield break;
        }

        var status = batch.GetObject(User.UserStatus);
        // A reply without the start's own data has no table to play from: the start ends here, and the screen takes taps again.
        if (batch.GetData<JsonDict>(action) is not { } data)
        {
            UIManager.Instance.InputOK();
            yield break;
        }
        if (status.GetAsInt(UserStatusStamina) >= data.GetAsInt("require_stamina"))
            OnStartAccepted?.Invoke(new StartResult(data), argument.locationCode);
        else
            yield return ShowStaminaShortageModal(status);
    }

    public static JsonDict CreateMinigameStartParameter(int deckNo, string locationCode, DayOfWeek dayOfWeek, TimeType timeType) =>
        new()
        {
            ["deck_no"] = deckNo,
            ["location_cd"] = locationCode,
            ["day_of_week"] = dayOfWeek.ToApiString(),
            ["time_type"] = timeType.ToApiString(),
        };

    /// <summary>An event's place is its own, so its start names none.</summary>
    public static JsonDict CreateMinigameStartParameter(string eventCd, int deckNo, DayOfWeek dayOfWeek, TimeType timeType) =>
        new()
        {
            ["event_cd"] = eventCd,
            ["deck_no"] = deckNo,
            ["day_of_week"] = dayOfWeek.ToApiString(),
            ["time_type"] = timeType.ToApiString(),
        };

    /// <summary>The server found too little stamina: ask for the status, and offer to refill it.</summary>
    public void NotEnoughStaminaToMinigame() => StartRoutine(StaminaShortageRequest());

    public IEnumerator StaminaShortageRequest()
    {
        var batch = new ApiBatch(User.UserStatus);
        yield return batch;
        if (batch.IsSucceeded) yield return ShowStaminaShortageModal(batch.GetObject(User.UserStatus));
    }

    public IEnumerator ShowStaminaShortageModal(JsonDict userStatus)
    {
        UIManager.Instance.InputOK();
        var dialog = UseItemDialogController.Create();
        yield return dialog.Show(TargetParameter.StaminaPoint);
        // A dialog that was cancelled after a first use went through still changed her stamina: show what it left.
        if (dialog.ResultValue is { } after)
        {
            userStatus[UserStatusStamina] = after.Value;
            userStatus["point_free"] = after.PointFree;
            userStatus["point_purchased"] = after.PointPurchased;
            OnRefreshView?.Invoke(userStatus);
        }
        if (dialog.Result is UseItemDialogController.UseItemDialogResult.ItemUsed or UseItemDialogController.UseItemDialogResult.BroughtAndUsed
            && preStartMinigameCalledArgument is { } again)
        {
            StartRoutine(StartMinigame(again));
        }
        dialog.Close();
    }

    static JsonDict CreateEventBody(StartMinigameArgument argument) =>
        CreateMinigameStartParameter(argument.eventCd, argument.deckNo, argument.dayOfWeek, argument.timeType);
}
