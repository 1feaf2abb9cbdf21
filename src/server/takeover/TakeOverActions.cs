using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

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

    const string ActionPrefix = "takeover/";

    /// <summary>
    /// Hashes the password of the batch's one take-over action, if it has one, before the transaction that holds every
    /// player; finding the stored salt takes only a moment of it. A batch may hold one take-over action, so that no batch
    /// costs more than one hash.
    /// </summary>
    public static PreparedPasswords Prepare(IReadOnlyList<ActionRequest> requests, World world)
    {
        var asked = requests.Where(request => request.Action.StartsWith(ActionPrefix, StringComparison.Ordinal)).ToList();
        Refusal.Unless(asked.Count <= 1, CommonError.ParametersError, "A batch may hold one take-over action.");
        var prepared = new PreparedPasswords();
        if (asked is not [{ Data.ValueKind: JsonValueKind.Object } request]
            || Text(request.Data, "password") is not { } password || !IsWellFormed(password))
            return prepared;
        if (request.Action == $"{ActionPrefix}save")
        {
            prepared.PrepareFresh(password);
        }
        else if (Text(request.Data, "take_over_id") is { } typedId)
        {
            PasswordHash? stored = null;
            world.Transact(accounts => stored = FindAccount(accounts.All(), typedId)?.Get<TakeOverKey>().Password);
            if (stored != null)
                prepared.PrepareMatch(password, stored);
        }
        return prepared;
    }

    static string? Text(JsonElement data, string name) =>
        data.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    static bool IsWellFormed(string password) => password.Length is >= 4 and <= 8 && password.All(char.IsAsciiLetterOrDigit);

    static Player? FindAccount(IEnumerable<Player> accounts, string typedId)
    {
        // An id copied by hand may come in small or full-width letters.
        var id = typedId.Normalize(NormalizationForm.FormKC).Trim().ToUpperInvariant();
        return accounts.FirstOrDefault(account => account.Get<TakeOverKey>().Id == id);
    }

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
        if (!IsWellFormed(password))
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
        var found = FindAccount(asker.Accounts.All(), typedId);
        if (found?.Get<TakeOverKey>() is not { Password: { } hash } key)
            return Failure("引き継ぎIDかパスワードが違います。");
        if (key.LockedUntil > asker.Now)
            return Locked(key, asker.Now);
        // Only a well-formed password was ever stored, so no other is worth the cost of a hash.
        if (IsWellFormed(password) && hash.Matches(password))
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
