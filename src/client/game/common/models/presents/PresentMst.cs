namespace App.Common.Models;

/// <summary>
/// Every reward that the server can give. The table is large, so rows are converted as they are asked for, once each. The
/// reply's data is read, never emptied: taken apart as rows are converted, it would be lost to anything that reads it later.
/// </summary>
public sealed class PresentMst(JsonDict data)
{
    readonly Dictionary<string, PresentList> _cache = [];

    public PresentMst(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.Master.Present)) { }

    public IReadOnlyDictionary<string, PresentList> PresentMaster => field ??= data.Keys.ToDictionary(code => code, Convert);

    public PresentList? GetByPresentCd(string presentCd) => data.ContainsKey(presentCd) ? Convert(presentCd) : null;

    PresentList Convert(string code) =>
        _cache.GetValueOrDefault(code) ?? (_cache[code] = new PresentList(data.GetAsDictionary(code)));

    public sealed class PresentList(JsonDict data)
    {
        public const string TypeItem = "item";
        public const string TypeAvatar = "avatar";
        public const string TypeCard = "card";

        public string PresentCode { get; } = data.GetAsString("present_cd");
        public string ItemCode { get; } = data.GetAsString("item_cd");
        public string CardCode { get; } = data.GetAsString("card_cd");
        public string AvatarItemCode { get; } = data.GetAsString("avatar_item_cd");
        public string Description { get; } = data.GetAsString("description");
        public string Type { get; } = data.GetAsString("type");
        public long ItemCount { get; } = data.GetAsLong("item_count");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");

        public bool IsItem => Type == TypeItem;
        public bool IsAvatar => Type == TypeAvatar;
        public bool IsCard => Type == TypeCard;

        /// <summary>The code of the thing given, in the master of its kind.</summary>
        public string TargetCode => IsAvatar ? AvatarItemCode : IsCard ? CardCode : ItemCode;
    }
}
