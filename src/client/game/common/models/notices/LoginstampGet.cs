/*
 * Models the cards of daily login rewards, each with its panels in a row. LoginstampGet builds
 * cards from the reply alone, which leaves each panel's VoiceText and PresentItem null. The longer
 * Loginstamp constructor first does the same and then fills both from the master data passed to
 * it.
 */
namespace App.Common.Models;

/// <summary>The player's cards of daily login rewards.</summary>
public sealed class LoginstampGet(JsonDict data)
{
    public IReadOnlyList<Loginstamp> Loginstamps { get; } = data.GetRows("loginstamp_mst_list", row => new Loginstamp(row));

    public sealed class Loginstamp(JsonDict data)
    {
        /// <summary>Also looks up each panel's line and reward, and closes a full card that does not start over.</summary>
        public Loginstamp(JsonDict data, JsonDict presents, JsonDict voices, IReadOnlyDictionary<string, JsonDict> items)
            : this(data)
        {
            // The shorter constructor has already run, so Panels is filled and can be completed in
            // place.
            foreach (var panel in Panels)
            {
                // The voices are keyed by voice code and the presents by present item code.
                panel.VoiceText = voices.GetAsDictionary(panel.VoiceCd).GetAsString("message_text");
                panel.PresentItem = new Present(presents.GetAsDictionary(panel.PresentItemCd), items);
            }
            // Can only turn the flag off, never on. With 7 panels and no loop, a login count of 6
            // keeps the server's answer, while 7 makes it false; a looping card always keeps it.
            IsEnableLogin &= LoopFlg || LoginCount < Panels.Count;
        }

        public string Code { get; } = data.GetAsString("cd");
        public string Type { get; } = data.GetAsString("type");
        public int LoginCount { get; } = data.GetAsInt("login_count");
        public bool IsEnableLogin { get; } = data.IsOne("is_enable_login");
        public bool LoopFlg { get; } = data.IsOne("loop_flg");
        public IReadOnlyList<Panel> Panels { get; } = data.GetRows("panels", row => new Panel(row));

        /// <summary>
        /// Being an IVoiceLine, a panel can play its line from Sheet and VoiceCd even while
        /// VoiceText is null.
        /// </summary>
        public sealed class Panel(JsonDict data) : IVoiceLine
        {
            public int No { get; } = data.GetAsInt("no");
            public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
            public string CharaCd { get; } = data.GetAsString("chara_cd");
            public string Sheet { get; } = data.GetAsString("sheet");
            public string VoiceCd { get; } = data.GetAsString("voice_cd");
            public string? VoiceText { get; internal set; }
            public Present? PresentItem { get; internal set; }
        }

        public sealed class Present(JsonDict data, IReadOnlyDictionary<string, JsonDict> items)
        {
            public string ItemCode { get; } = data.GetAsString("item_cd");
            public float ItemCount { get; } = data.GetAsInt("item_count");
            /// <summary>
            /// An item code missing from the table gives an Item built on an empty row, so this
            /// property itself is not null.
            /// </summary>
            public Item item { get; } = new(items.GetValueOrDefault(data.GetAsString("item_cd")) ?? []);
        }

        public sealed class Item(JsonDict data)
        {
            public string Name { get; } = data.GetAsString("item_name");
        }
    }
}
