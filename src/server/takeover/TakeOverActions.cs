using System.Security.Cryptography;
using System.Text;

namespace Halden.Server;

/// <summary>What moves an account to another device.</summary>
public sealed class TakeOverKey
{
    /// <summary>Empty until the player first asks for it; it never changes afterwards.</summary>
    public string Id { get; set; } = "";

    public PasswordHash? Password { get; set; }

    /// <summary>Wrong passwords in a row since the last right one.</summary>
    public int FailedTries { get; set; }

    /// <summary>Until when no password is tried at all, after too many wrong ones; 0 for never.</summary>
    public long LockedUntil { get; set; }
}

/// <summary>These answer a refusal with "flg" 0 and a message to show, not with an error status.</summary>
static class TakeOverActions
{
    /// <summary>Without the letters and digits that look alike.</summary>
    const string IdAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int IdLength = 10;
    const string MissionCd = "1", PanelCd = "4";

    /// <summary>Wrong passwords allowed in a row; each one further locks the key, for twice as long as the last time.</summary>
    const int FreeTries = 5;
    const long FirstLockSeconds = 15 * 60, LongestLockSeconds = 24 * 60 * 60;

    [UserAction("takeover/reserve")]
    static object Reserve(Player player)
    {
        var key = player.Get<TakeOverKey>();
        if (key.Id == "")
            key.Id = RandomNumberGenerator.GetString(IdAlphabet, IdLength);
        return new { take_over_id = key.Id, password_flg = key.Password != null };
    }

    [UserAction("takeover/save")]
    static object Save(Player player, string takeOverId, string password, string passwordConfirm)
    {
        var key = player.Get<TakeOverKey>();
        if (key.Id == "" || key.Id != takeOverId)
            return Failure("引き継ぎIDが正しくありません。");
        if (password.Length is < 4 or > 8 || !password.All(char.IsAsciiLetterOrDigit))
            return Failure("パスワードは半角英数字4〜8文字です。");
        if (password != passwordConfirm)
            return Failure("確認用のパスワードが一致しません。");

        key.Password = PasswordHash.Of(password);
        if (!player.Get<PanelMissions>().Clear(MissionCd, PanelCd))
            return new { flg = 1 };
        object[] cleared = [new { panelmission_cd = MissionCd, panelmission_panel_cd = PanelCd }];
        return new { flg = 1, panelmission_panel_clear_list = cleared };
    }

    [UserAction("takeover/confirm")]
    static object Confirm(Player player, string takeOverId, string password) =>
        WithAccount(player, takeOverId, password, found => found.Id == player.Id
            ? Failure("この端末でプレイ中のデータです。")
            : new { flg = 1, found.Get<Profile>().Nickname });

    // Succeeds again when repeated, as a client does whose answer was lost.
    [UserAction("takeover/exec")]
    static object Execute(Player player, Device device, string takeOverId, string password) =>
        WithAccount(player, takeOverId, password, found =>
        {
            player.Accounts.Bind(device, found);
            return new { flg = 1 };
        });

    static object WithAccount(Player asker, string typedId, string password, Func<Player, object> use)
    {
        // An id copied by hand may come in small or full-width letters.
        var id = typedId.Normalize(NormalizationForm.FormKC).Trim().ToUpperInvariant();
        var found = asker.Accounts.All().FirstOrDefault(account => account.Get<TakeOverKey>().Id == id);
        if (found?.Get<TakeOverKey>() is not { Password: { } hash } key)
            return Failure("引き継ぎIDかパスワードが違います。");
        if (key.LockedUntil > asker.Now)
            return Locked(key, asker.Now);
        if (hash.Matches(password))
        {
            (key.FailedTries, key.LockedUntil) = (0, 0);
            return use(found);
        }

        if (++key.FailedTries < FreeTries)
            return Failure($"引き継ぎIDかパスワードが違います。（あと{FreeTries - key.FailedTries}回まちがえると、しばらく引き継ぎできなくなります）");
        var doublings = Math.Min(key.FailedTries - FreeTries, 10);
        key.LockedUntil = asker.Now + Math.Min(FirstLockSeconds << doublings, LongestLockSeconds);
        return Locked(key, asker.Now);
    }

    /// <summary>Says how long the wait is, in whole minutes rounded up.</summary>
    static object Locked(TakeOverKey key, long now) =>
        Failure($"パスワードを続けてまちがえたため、この引き継ぎIDは{(key.LockedUntil - now + 59) / 60}分間使えません。時間をおいてお試しください。");

    static object Failure(string message) => new { flg = 0, message };
}
