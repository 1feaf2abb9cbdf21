/*
 * Holds the panel mission data as typed objects: sheets with their panels, presents and links, and
 * the server's progress on them. Make turns the rows into sheets by code, and PanelmissionStatus
 * then joins one sheet with the server's answer, matching panels by code. The JSON is read once,
 * at construction; afterwards only a panel's textures and ReceivedPresent can be set.
 */
namespace App.Panelmission;

/// <summary>A sheet of panels, each a small task with a present. "nml" is the newcomer's, "evt" a campaign's.</summary>
public sealed class Panelmission(JsonDict data)
{
    public const string TYPE_OF_NEWCOMMER = "nml";
    public const string TYPE_OF_EVENT = "evt";

    public string Code { get; } = data.GetAsString("panelmission_cd");
    public string Type { get; } = data.GetAsString("type");
    public string Title { get; } = data.GetAsString("title");
    public string NoticeText { get; } = data.GetAsString("notice_text");
    public long Start { get; } = data.GetAsLong("start");
    public long End { get; } = data.GetAsLong("end");
    public PresentInfo CompPresent { get; } = new(data.GetAsDictionary("comp_present_info"));
    /// <summary>
    /// Kept in the order of the rows; OrderNo is carried along but not applied here.
    /// </summary>
    public List<Panel> Panels { get; } = [.. data.GetRows("panels", row => new Panel(row))];

    /// <summary>By code; of two rows with one code the first is kept.</summary>
    public static Dictionary<string, Panelmission> Make(IEnumerable<JsonDict> rows)
    {
        var sheets = new Dictionary<string, Panelmission>();
        foreach (var sheet in rows.Select(row => new Panelmission(row)))
        {
            // TryAdd leaves the earlier entry alone and returns false, where Add would throw. Rows
            // coded "a", "b", "a" give two sheets and one warning.
            if (!sheets.TryAdd(sheet.Code, sheet)) Log.Warning($"Panel mission {sheet.Code} is listed twice; the first counts.");
        }
        return sheets;
    }

    public sealed class Panel(JsonDict data)
    {
        public string Code { get; } = data.GetAsString("panelmission_panel_cd");
        public string Name { get; } = data.GetAsString("name");
        public string Description { get; } = data.GetAsString("description");
        public int OrderNo { get; } = data.GetAsInt("order_no");
        public PresentInfo Present { get; } = new(data.GetAsDictionary("present_info"));
        public SceneData Scene { get; } = new(data.GetAsDictionary("scene"));
        /// <summary>
        /// The three textures do not come from the row; they stay null until other code sets them.
        /// </summary>
        public Texture? Texture { get; set; }
        public Texture? BlinkTexture { get; set; }
        public Texture? CompleteTexture { get; set; }
    }

    public sealed class PresentInfo(JsonDict data)
    {
        public string Type { get; } = data.GetAsString("type");
        public string PresentCode { get; } = data.GetAsString("present_cd");
        public string ItemCode { get; } = data.GetAsString("item_cd");
        public string CardCode { get; } = data.GetAsString("card_cd");
        public string AvatarItemCode { get; } = data.GetAsString("avatar_item_cd");
    }

    public sealed class SceneData(JsonDict data)
    {
        public string Name { get; } = data.GetAsString("name");
        /// <summary>
        /// When empty, PanelInfoModal hides its action button and leaves Name and Params unused.
        /// </summary>
        public string ButtonName { get; } = data.GetAsString("button_name");
        public JsonDict Params { get; } = data.GetAsDictionary("params");
    }

    /// <summary>Only a 1 counts: a cleared panel, or a present taken.</summary>
    public sealed class Status(JsonDict data)
    {
        public bool Cleard { get; } = data.GetAsLong("clear_flg") == 1;
        /// <summary>
        /// Settable, unlike the cleared flag, so a present can be marked as taken without building
        /// a new status.
        /// </summary>
        public bool ReceivedPresent { get; set; } = data.GetAsLong("receive_flg") == 1;
    }
}

/// <summary>What the server says of one sheet's panels.</summary>
public sealed class PanelmissionStatus(Panelmission panelmission, JsonDict data)
{
    public Panelmission Panelmission => panelmission;

    /// <summary>
    /// Entries whose code matches no panel of the sheet are dropped, and of two for one panel the
    /// first stays, as ToDictionary throws on a null or repeated key. Panel defines no equality of
    /// its own, so lookups need the very Panel objects of this sheet, not equal copies.
    /// </summary>
    public Dictionary<Panelmission.Panel, Panelmission.Status> Statuses { get; } = data.GetAsArray<JsonDict>("panels")
        .Select(entry => (Panel: panelmission.Panels.FirstOrDefault(panel => panel.Code == entry.GetAsString("panelmission_panel_cd")), entry))
        .Where(pair => pair.Panel != null)
        .DistinctBy(pair => pair.Panel)
        .ToDictionary(pair => pair.Panel!, pair => new Panelmission.Status(pair.entry));

    /// <summary>
    /// A panel the server did not mention gets a status built from an empty row. It is new on each
    /// call and not stored, so setting ReceivedPresent on it does not last.
    /// </summary>
    public Panelmission.Status StatusOf(Panelmission.Panel panel) => Statuses.GetValueOrDefault(panel) ?? new Panelmission.Status([]);
}
