using R3;
using Counts = App.Common.Models.UserBadge;

namespace Halden;

/// <summary>The counts of things waiting for the player, which every badge in the game follows.</summary>
public sealed class UserBadge : Component
{
    const long CompensateIntervalSec = 300;

    readonly ReactiveProperty<Counts> _userBadge = new(new Counts([]));
    long _lastCompensateTimestamp = -1;

    public ReadOnlyReactiveProperty<int> Panelmission => field ??= Follow(badge => badge.PanelmissionPresent);
    public ReadOnlyReactiveProperty<int> Friend => field ??= Follow(badge => badge.Friend);
    public ReadOnlyReactiveProperty<int> FriendCount => field ??= Follow(badge => badge.FriendCount);
    public ReadOnlyReactiveProperty<int> NotReadMessageCount => field ??= Follow(badge => badge.NotReadMessageCount);
    public ReadOnlyReactiveProperty<int> TotalFriend => field ??= Follow(FriendSum);
    public ReadOnlyReactiveProperty<int> Collection => field ??= Follow(badge => badge.Collection);
    public ReadOnlyReactiveProperty<bool> EventFlg => field ??= Follow(badge => badge.EventFlg);

    public ReadOnlyReactiveProperty<int> Total =>
        field ??= Follow(badge => FriendSum(badge) + badge.PanelmissionPresent + badge.Collection);

    /// <summary>The last refresh has applied its answer.</summary>
    public bool IsCompleted { get; private set; }

    public void RefreshRequest() => StartRoutine(Pull());

    public IEnumerator Pull()
    {
        IsCompleted = false;
        var batch = TakeCompensationTurn()
            ? new ApiBatch(ApiRequest.User.UserCompensate).And(ApiRequest.User.UserBadge)
            : new ApiBatch(ApiRequest.User.UserBadge);
        yield return batch.Send();
        if (batch.GetData<JsonDict>(ApiRequest.User.UserBadge) is { } data)
        {
            _userBadge.Value = new Counts(data);
            IsCompleted = true;
        }
        else if (batch.IsSucceeded)
        {
            WWWErrorModal.Show(null);
        }
    }

    static int FriendSum(Counts badge) => badge.Friend + badge.FriendCount + badge.NotReadMessageCount;

    ReadOnlyReactiveProperty<T> Follow<T>(Func<Counts, T> value) =>
        _userBadge.Select(value).ToReadOnlyReactiveProperty(default(T)!);

    bool TakeCompensationTurn()
    {
        var now = UnixTime.Now();
        if (_lastCompensateTimestamp >= now - CompensateIntervalSec)
            return false;
        _lastCompensateTimestamp = now;
        return true;
    }
}
