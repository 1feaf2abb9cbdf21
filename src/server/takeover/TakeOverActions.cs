using System.Security.Cryptography;
using System.Text;

namespace Halden.Server;

/// <summary>What moves an account to another device.</summary>
public sealed class TakeOverKey
{
    /// <summary>Empty until the player first asks for it; it never changes afterwards.</summary>
    public string Id { get; set; } = "";

    public PasswordHash? Password { get; set; }
}

/// <summary>These answer a refusal with "flg" 0 and a message to show, not with an error status.</summary>
static class TakeOverActions
{
    /// <summary>Without the letters and digits that look alike.</summary>
    const string IdAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int IdLength = 10;
    const string MissionCd = "1", PanelCd = "4";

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
        return found?.Get<TakeOverKey>().Password?.Matches(password) == true
            ? use(found)
            : Failure("引き継ぎIDかパスワードが違います。");
    }

    static object Failure(string message) => new { flg = 0, message };
}
