using System.Runtime.InteropServices;

namespace Halden.Server;

/// <summary>
/// Keeps the closet in step with what other features hand over: a piece for every code owned, the default pieces from the
/// first day, and the count and charm that the status reports.
/// </summary>
static class Wardrobe
{
    /// <summary>Where the player and the default backdrop's room put her at first, on the room panel.</summary>
    public static readonly (int X, int Y, int Z) MyStartingSpot = (40, 612, 100);

    public static Closet Open(Player player)
    {
        var closet = player.Get<Closet>();
        if (!closet.HasDefaults)
            GiveDefaults(player, closet);
        Reconcile(player, closet);
        return closet;
    }

    /// <summary>
    /// What another player sees of an account's closet: the pieces worn or placed, and the defaults. An account that has
    /// never opened it shows the defaults, worn as a new closet wears them; nothing of it is changed by looking.
    /// </summary>
    public static List<AvatarPiece> Shown(Player account)
    {
        var closet = account.Get<Closet>();
        if (!closet.HasDefaults)
        {
            var fresh = new Closet();
            GiveDefaults(account, fresh);
            return fresh.Pieces;
        }
        return [.. closet.Pieces.Where(piece => piece.Equipped || Row(account, piece.Code) is { IsDefault: true })];
    }

    public static AvatarRow? Row(Player player, string code) => player.Master.Find<AvatarRow>(code);

    public static void Recount(Player player, Closet closet) =>
        closet.Charm = closet.Pieces.Sum(piece => Row(player, piece.Code)?.CharmValue ?? 0);

    /// <summary>The pieces that take room in the closet: the defaults that everyone has take none.</summary>
    public static int Counted(Player player, Closet closet) => closet.Pieces.Count(piece => Row(player, piece.Code) is not { NotcountFlg: 1 });

    static void GiveDefaults(Player player, Closet closet)
    {
        closet.HasDefaults = true;
        foreach (var row in player.Master.All<AvatarRow>().Where(row => row.IsDefault))
        {
            closet.AvatarItemCds.Add(row.AvatarItemCd);
            var piece = Add(closet, row.AvatarItemCd, player.Now);
            // The player's defaults and the room's first backdrop are worn from the start; a partner's wait for him.
            piece.Equipped = row.AvatarType == AvatarRow.My || row.ItemCategoryCd == AvatarRow.Backdrop;
            if (row.ItemCategoryCd == AvatarRow.MyBody)
                (piece.X, piece.Y, piece.Z) = MyStartingSpot;
        }
    }

    /// <summary>
    /// A piece for each code owned, and no more. The status calls this at every batch, and almost always finds nothing to
    /// do, so that case costs one count by code.
    /// </summary>
    static void Reconcile(Player player, Closet closet)
    {
        // Owned less held, by code, in the order codes were first owned.
        Dictionary<string, int> owing = new(closet.AvatarItemCds.Count);
        foreach (var code in closet.AvatarItemCds)
            CollectionsMarshal.GetValueRefOrAddDefault(owing, code, out _)++;
        foreach (var piece in closet.Pieces)
            CollectionsMarshal.GetValueRefOrAddDefault(owing, piece.Code, out _)--;
        foreach (var (code, count) in owing)
        {
            for (var missing = count; missing > 0; missing--)
                Add(closet, code, player.Now);
        }
        foreach (var (code, count) in owing)
        {
            if (count < 0)
                RemoveSurplus(closet, code, -count);
        }
        Recount(player, closet);
    }

    static void RemoveSurplus(Closet closet, string code, int surplus) =>
        closet.Pieces.RemoveAll(piece => piece.Code == code && !piece.Equipped && surplus-- > 0);

    static AvatarPiece Add(Closet closet, string code, long now)
    {
        var piece = new AvatarPiece { Id = closet.NextPieceId++, Code = code, CreatedAt = now };
        closet.Pieces.Add(piece);
        return piece;
    }
}
