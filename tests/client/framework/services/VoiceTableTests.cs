/*
 * Checks how voice codes are looked up by kind and character, and where a found voice is played
 * from. A table is built from JSON with deliberately uneven entries; without a master its codes
 * lead to built-in voices, and once a master is applied only codes with a row there remain.
 */
using App.Common.HardCodeVoices;
using App.Common.Models;
using Halden.Utilities;
using static App.Common.HardCodeVoices.HardCodeVoiceKind;

namespace Halden.Tests.Client;

public class VoiceTableTests : EngineTest
{
    /// <summary>
    /// Character 2 mixes a number and a null with one usable code, 3 is empty, and 4 and Gacha_SR
    /// hold numbers where a collection belongs.
    /// </summary>
    readonly VoiceTable _table = new(VoiceTableLoader.CreateTable(
        """{ "Title_Call": { "1": ["A", "B"], "2": [7, "C", null], "3": [], "4": 5 }, "Gacha_SR": 1 }"""));

    [Fact]
    public void OnlyListedTextsAreFoundAndTheyAreBuiltInAtFirst()
    {
        Assert.Equal(["BUILDIN_VOICE/A", "BUILDIN_VOICE/B", "BUILDIN_VOICE/C"], Outcomes(() => _table.Find(Title_Call)));
        Assert.All(new[] { "3", "4", "9", "" }, chara => Assert.Null(_table.Find(Title_Call, chara)));
        Assert.Null(_table.Find(Gacha_SR));
        Assert.Null(_table.FindVoice(Title_Call, "1"));
    }

    [Fact]
    public void ACodeWithAMasterRowComesFromItsDownloadedSheet()
    {
        _table.ApplyVoiceMaster(
            new VoiceMst(Json.DeserializeObject("""{ "C": { "voice_cd": "C", "sheet": "VOICE_COMMON" } }""")!));

        Assert.Equal(["VOICE_COMMON/C"], Outcomes(() => _table.Find(Title_Call, "2")));
        Assert.Single(_table.FindAllVoices(Title_Call, "2"));
        Assert.Empty(_table.FindAllVoices(Title_Call, "1"));
    }

    /// <summary>
    /// Find picks among candidates, so 60 draws are gathered to see them; with three even choices,
    /// missing one has a chance below one in a billion.
    /// </summary>
    static IEnumerable<string?> Outcomes(Func<string?> pick) => Enumerable.Range(0, 60).Select(_ => pick()).Distinct().Order();
}
