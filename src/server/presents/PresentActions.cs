namespace Halden.Server;

/// <summary>A reward that the player has taken out of the box, and when.</summary>
public sealed record TakenPresent(long UserPresentId, string PresentItemCd, long AddPresentTime, long GetPresentTime);

/// <summary>What the player has taken out of the box, newest last, by kind.</summary>
public sealed class PresentHistory
{
    public const int Kept = 100;

    public Dictionary<string, List<TakenPresent>> ByType { get; set; } = [];

    public void Add(string type, TakenPresent present)
    {
        if (!ByType.TryGetValue(type, out var list)) ByType[type] = list = [];
        list.Add(present);
        if (list.Count > Kept) list.RemoveRange(0, list.Count - Kept);
    }
}

/// <summary>
/// Looking into the present box and taking presents out. A receipt that meets an obstacle keeps what it has taken so far,
/// and names the obstacle in a successful reply, so that the rest stays in the box.
/// </summary>
static class PresentActions
{
    /// <summary>The most presents that one receipt takes.</summary>
    public const int MostAtOnce = 100;

    const int Received = 1;
    const int ReceivedMostAtOnce = 2;

    [UserAction("present/list")]
    static object List(Player player) => new
    {
        PresentList = player.Get<PresentBox>().Waiting.Select(present => new
        {
            present.PresentItemCd,
            present.UserPresentId,
            present.AddPresentTime,
            present.AcceptLimit,
        }),
    };

    [UserAction("present/history")]
    static object History(Player player, string presentType) => new
    {
        PresentType = presentType,
        PresentHistoryList = player.Get<PresentHistory>().ByType.GetValueOrDefault(presentType, []).AsEnumerable().Reverse()
            .Select(present => new
            {
                present.PresentItemCd,
                present.UserPresentId,
                present.AddPresentTime,
                present.GetPresentTime,
            }),
    };

    [UserAction("present/receive")]
    static object Receive(Player player, List<PresentRef> presentList)
    {
        var box = player.Get<PresentBox>();
        var asked = presentList.Select(entry => entry.UserPresentId).Distinct().ToList();
        Refusal.Unless(asked.Count > 0, CommonError.ParametersError);

        var counts = new Dictionary<string, long>();
        string? obstacle = null;
        foreach (var id in asked.Take(MostAtOnce))
        {
            var place = IndexOf(box.Waiting, id);
            if (place < 0)
            {
                obstacle = ReceiveError.Expired;
                break;
            }
            var waiting = box.Waiting[place];

            var present = player.Master.Find<PresentRow>(waiting.PresentItemCd);
            obstacle = present is null ? ReceiveError.Unknown : ObstacleTo(player, present);
            if (obstacle is not null) break;

            player.Grant(present!.PresentCd);
            box.Waiting.RemoveAt(place);
            player.Get<PresentHistory>().Add(
                present.Type, new TakenPresent(waiting.UserPresentId, waiting.PresentItemCd, waiting.AddPresentTime, player.Now));
            counts[present.Type] = counts.GetValueOrDefault(present.Type) + 1;
        }

        var taken = counts.Values.Sum();
        return new
        {
            Status = obstacle is not null && taken == 0 ? 0 : asked.Count > MostAtOnce ? ReceivedMostAtOnce : Received,
            ErrorCds = obstacle is null ? Array.Empty<string>() : [obstacle],
            ReceiveCount = counts,
        };
    }

    /// <summary>The box emptied at once after a long absence, of money, which no stock limit stops, and the box read again.</summary>
    [Rehearsed]
    static void Rehearse(Rehearsal rehearsal)
    {
        var money = rehearsal.Master.All<PresentRow>()
            .FirstOrDefault(row => row.Type == "item" && rehearsal.Master.Find<ItemRow>(row.ItemCd)?.IsMoney() == true);
        if (money is null) return;
        List<long> waiting = [];
        rehearsal.Edit(player =>
        {
            Shortcuts.SkipTutorial(player);
            var box = player.Get<PresentBox>();
            for (var count = 0; count < MostAtOnce; count++) box.Add(money.PresentCd, player.Now);
            waiting = [.. box.Waiting.Select(present => present.UserPresentId)];
        });
        rehearsal.Perform(
            ("present/receive", new { PresentList = waiting.Take(MostAtOnce).Select(id => new PresentRef { UserPresentId = id }) }),
            ("present/list", null),
            ("user/status", null));
    }

    // A loop rather than a predicate, which would cost a closure for each of a hundred presents taken.
    static int IndexOf(List<BoxedPresent> waiting, long id)
    {
        for (var index = 0; index < waiting.Count; index++)
        {
            if (waiting[index].UserPresentId == id) return index;
        }
        return -1;
    }

    static string? ObstacleTo(Player player, PresentRow present)
    {
        switch (present.Type)
        {
            case "avatar":
                var closet = Wardrobe.Open(player);
                return Wardrobe.Counted(player, closet) + present.ItemCount > closet.Capacity ? ReceiveError.ClosetFull : null;
            case "item":
                var item = player.Master.Find<ItemRow>(present.ItemCd);
                if (item is null) return ReceiveError.Unknown;
                var held = player.Held(item);
                return !item.IsMoney() && held + present.ItemCount > Inventory.MaxCount ? ReceiveError.StockFull : null;
            case "card":
                return player.Master.Find<CardRow>(present.CardCd) is null ? ReceiveError.Unknown : null;
            default:
                return ReceiveError.Unknown;
        }
    }

    /// <summary>
    /// One present named by a receipt. A required property rather than a constructor's parameter: the serializer builds a
    /// record through its constructor with arrays of arguments of its own, a hundred times in a full receipt.
    /// </summary>
    public sealed record PresentRef
    {
        public required long UserPresentId { get; init; }
    }

    /// <summary>The obstacles that a receipt names in its reply.</summary>
    static class ReceiveError
    {
        public const string ClosetFull = "1020";
        public const string Unknown = "1301";
        public const string Expired = "1304";
        public const string StockFull = "1305";
    }
}
