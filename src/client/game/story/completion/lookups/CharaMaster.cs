/*
 * Queues the character table on construction, so that a plain Request fetches it, and finds rows
 * by chara_cd.
 */
using static App.Common.ApiRequest;

namespace App.StoryScene.TicketComplete.Apis;

/// <summary>Looks up the characters' rows.</summary>
public sealed class CharaMaster : MasterLookup
{
    public const string CharaMasterAction = "chara/mst";

    public CharaMaster() => Add(Master.Chara);

    public Option<JsonDict> Find(string charaCode) => FindRow(Master.Chara, "chara_cd", charaCode);
}
