namespace Halden.Server;

/// <summary>The closet: what the player owns, what the avatars wear, where the room's pieces stand, and selling.</summary>
static class AvatarActions
{
    public const int PlacementMax = 40;

    [MasterAction("avatar/mst")]
    static object Master(MasterData master) => master.Table("avatar");

    /// <summary>
    /// The player's own closet, or with another's friend search code what that player shows: the pieces she wears and has
    /// placed, and the defaults that fill what they leave bare. Nobody's closet space goes to another. Like her profile,
    /// she is out of reach when nobody has that code or she has blocked the player.
    /// </summary>
    [UserAction("avatar/list")]
    static object List(Player player, string friendSearchCode = "")
    {
        if (friendSearchCode == "" || friendSearchCode == player.Get<Profile>().FriendSearchCode)
        {
            var closet = Wardrobe.Open(player);
            return Answer(closet.Pieces, closet.Capacity, closet.PartnerCharaCd, closet.Charm);
        }
        var other = Town.Find(player, friendSearchCode) ?? throw new Refusal(FriendError.Unreachable);
        Refusal.Unless(!Neighbours.HasBlocked(other, player), FriendError.Unreachable);
        if (other.Account is { } account)
        {
            var shown = Wardrobe.Shown(account);
            return Answer(shown, 0, account.Get<Closet>().PartnerCharaCd, other.AvatarPoint);
        }
        var row = other.TownRow!;
        var pieces = (row.Avatar ?? []).Select((piece, i) => new AvatarPiece
        {
            Id = Closet.FirstPieceId + i,
            Code = piece.AvatarItemCd,
            Equipped = piece.EquipFlg == 1,
            X = piece.X,
            Y = piece.Y,
            Z = piece.Z,
            Angle = piece.Angle,
            Reverse = piece.ReverseFlg == 1,
        });
        return Answer([.. pieces], 0, row.SelectedChara, other.AvatarPoint);
    }

    static object Answer(List<AvatarPiece> pieces, long roomMax, string selectedChara, long charm) => new
    {
        have_avatar_list = pieces.Select(piece => new
        {
            user_item_id = piece.Id,
            avatar_item_cd = piece.Code,
            equip_flg = piece.Equipped ? 1 : 0,
            created_at = piece.CreatedAt,
            coordinate = new { x = piece.X, y = piece.Y, z = piece.Z, angle = piece.Angle, reverse_flg = piece.Reverse ? 1 : 0 },
        }),
        room_max = roomMax,
        selected_chara = selectedChara,
        avatar_point = charm,
    };

    /// <summary>
    /// Replaces everything worn and placed with the pieces named. Each must be owned, at most one of them is a body or
    /// backdrop of each kind, and at most <see cref="PlacementMax"/> stand in the room.
    /// </summary>
    [UserAction("avatar/save")]
    static object Save(
        Player player, string charaCd, List<Equipped> equipAvatars, string thumbnailImage = "", string thumbnailImageS = "",
        string changeAvatarType = "")
    {
        var closet = Wardrobe.Open(player);
        Refusal.Unless(
            charaCd == Romance.Nobody || player.Master.Find<CharaRow>(charaCd) is { IsMain: true }, AvatarError.ExclusiveCharaAvatarError);
        var pieces = closet.Pieces.ToDictionary(piece => piece.Id);
        var chosen = equipAvatars.Select(entry => (Entry: entry, Piece: pieces.GetValueOrDefault(entry.UserItemId))).ToList();
        Refusal.Unless(chosen.All(pair => pair.Piece != null), AvatarError.NotHaveAvatarError);
        Refusal.Unless(chosen.Select(pair => pair.Entry.UserItemId).Distinct().Count() == chosen.Count, CommonError.ParametersError);
        var rows = chosen.Select(pair => Wardrobe.Row(player, pair.Piece!.Code)).ToList();
        Refusal.Unless(rows.All(row => row != null), AvatarError.AvatarItemMstDataError);
        Refusal.Unless(rows.Count(row => row!.StandsInRoom) <= PlacementMax, AvatarError.AvatarLocationError);
        Refusal.Unless(
            rows.Count(row => row!.ItemCategoryCd == AvatarRow.MyBody) == 1
            && rows.Count(row => row!.ItemCategoryCd == AvatarRow.Backdrop) == 1
            && rows.Count(row => row!.ItemCategoryCd == AvatarRow.PartnerBody) <= 1,
            CommonError.ParametersError);
        Refusal.Unless(
            rows.All(row => row!.ItemCategoryCd != "pav_09" || row.CharaCd == charaCd), AvatarError.ExclusiveCharaAvatarError);

        var (large, small) = (AvatarThumbnails.Decode(thumbnailImage), AvatarThumbnails.Decode(thumbnailImageS));
        foreach (var piece in closet.Pieces)
            (piece.Equipped, piece.X, piece.Y, piece.Z, piece.Angle, piece.Reverse) = (false, 0, 0, 0, 0, false);
        foreach (var (entry, piece) in chosen)
        {
            var at = entry.Coordinate ?? new Coordinate();
            (piece!.Equipped, piece.X, piece.Y, piece.Z, piece.Angle, piece.Reverse) =
                (true, at.X, at.Y, at.Z, at.Angle, at.ReverseFlg == 1);
        }
        closet.PartnerCharaCd = charaCd;
        if (large != null && small != null)
            AvatarThumbnails.Store(player, large, small);
        return new { avatar_point = closet.Charm };
    }

    /// <summary>Sells pieces for their charm in gold. A worn, placed or default piece is not for sale.</summary>
    [UserAction("avatar/delete")]
    static object Delete(Player player, List<Sold> userItemIds)
    {
        var closet = Wardrobe.Open(player);
        var ids = userItemIds.Select(sold => sold.UserItemId).ToHashSet();
        Refusal.Unless(ids.Count == userItemIds.Count && ids.Count > 0, CommonError.ParametersError);
        var sold = closet.Pieces.Where(piece => ids.Contains(piece.Id)).ToList();
        Refusal.Unless(sold.Count == ids.Count, AvatarError.NotHaveAvatarError);
        var rows = sold.Select(piece => Wardrobe.Row(player, piece.Code)).ToList();
        Refusal.Unless(
            sold.All(piece => !piece.Equipped) && rows.All(row => row is { IsDefault: false }), AvatarError.AvatarNotSellableError);

        var earned = rows.Sum(row => row!.CharmValue);
        foreach (var piece in sold)
        {
            closet.Pieces.Remove(piece);
            closet.AvatarItemCds.Remove(piece.Code);
        }
        player.Get<Wallet>().Gold += earned;
        Wardrobe.Recount(player, closet);
        return new { gold = player.Get<Wallet>().Gold, avatar_point = closet.Charm, avatar_count = Wardrobe.Counted(player, closet) };
    }

    public sealed record Equipped(long UserItemId, Coordinate? Coordinate);

    public sealed record Coordinate(int X = 0, int Y = 0, int Z = 0, int Angle = 0, int ReverseFlg = 0);

    public sealed record Sold(long UserItemId);
}
