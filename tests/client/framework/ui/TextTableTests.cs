/*
 * Holds the text table and the client's source to each other, and pins how LanguageManager turns a
 * key into text. The checks on shipped content read rows through Table or Localize and compare
 * them with keys that KeysIn scrapes from source, with keys embedded in other texts, or with the
 * cast list. The lookup tests call UseTable first, which points the content folder at a small
 * table of their own. KeysIn works by regular expressions, so it has a test of its own.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Halden.CommonUI.Language;
using Halden.CommonUI.Manager;

namespace Halden.Tests;

public sealed partial class TextTableTests : EngineTest
{
    [Fact]
    public void EveryKeyInTheClientHasARow()
    {
        // Rows of the main table and of the compliance table count alike, so a key may live in
        // either.
        var keys = Table().Concat(Table("Compliance/Data/compliancestringsdata")).Select(row => row.Key!).ToHashSet();
        // A literal without a row still passes if it is a stem of existing rows. For CHARA_NAME_
        // the trailing underscore is trimmed and one put back, so any row starting with
        // CHARA_NAME_ is enough.
        var missing =
            from file in Directory.EnumerateFiles(
                Path.Combine(TestHost.Repository, "src", "client"), "*.cs", SearchOption.AllDirectories)
            let code = File.ReadAllText(file)
            from key in KeysIn(code)
            where !keys.Contains(key) && !(IsStem(key, code) && keys.Any(row => row.StartsWith($"{key.TrimEnd('_')}_")))
            select $"{key} ({Path.GetFileName(file)})";
        Assert.False(missing.Any(), $"Text keys without a row in content/text:\n{string.Join('\n', missing.Distinct())}");
    }

    [Fact]
    public void EveryKeyEmbeddedInATextHasARow()
    {
        var rows = Table();
        // Matches take the percent signs in pairs and don't overlap, so the text between two
        // placeholders is not mistaken for a key. A row without Japanese text counts as empty.
        var embedded =
            rows.SelectMany(row => Regex.Matches(row.Japanese ?? "", "%([^%]*)%").Select(match => match.Groups[1].Value));
        Assert.Empty(embedded.Except(rows.Select(row => row.Key)));
    }

    [Fact]
    public void ThePartnerPickerCallsThePartnersAsTheCastDoes()
    {
        var cast = JsonNode.Parse(File.ReadAllText(Path.Combine(TestHost.ContentFolder, "server", "master", "chara.json")))!;
        // ToDictionary throws on a repeated chara_cd, so a doubled cast row fails here too.
        var names = cast.AsArray().ToDictionary(row => (string)row!["chara_cd"]!, row => (string)row!["chara_name"]!);
        Assert.All(Enumerable.Range(1, 12), code => Assert.Equal(names[$"{code}"], $"PARTNER_NAME_{code}".Localize()));
    }

    /// <summary>
    /// POST is skipped because a single word counts as a key only in a call or assignment known to
    /// take one. BUILDIN_SE is dropped by OtherName, and OLD_KEY goes with its comment.
    /// </summary>
    [Theory]
    [InlineData("""Kit.Button("CLOSE"); "GOLD".Localize(); label.Key = "DONE";""", "CLOSE GOLD DONE")]
    [InlineData("""const string Title = "SHOP_TITLE"; var name = $"CHARA_NAME_{code}";""", "SHOP_TITLE CHARA_NAME_")]
    [InlineData("""Play("BUILDIN_SE"); Send("POST"); // "OLD_KEY" """, "")]
    public void KeysAreRecognisedInCode(string code, string expected) => Assert.Equal(expected, string.Join(' ', KeysIn(code)));

    /// <summary>
    /// PERCENT shows that any pair of percent signs is a placeholder: in 5%と10% the pair encloses
    /// と, which has no row and so stands for itself, giving 5と10. HOLE keeps its placeholder, signs
    /// included, because BLANK has a row but no text.
    /// </summary>
    [Theory]
    [InlineData("GREETING", true, "ようこそ、灯台へ\n、どうぞ")]
    [InlineData("GREETING", false, "ようこそ、%PLACE%へ\n、どうぞ")]
    [InlineData("NESTED", true, "ようこそ、%PLACE%へ\n、どうぞ！")]
    [InlineData("PERCENT", true, "5と10")]
    [InlineData("UNKNOWN", true, "UNKNOWN")]
    [InlineData("BLANK", true, null)]
    [InlineData("HOLE", true, "前%BLANK%後")]
    public void ATextEmbedsOthersOneLevelDeep(string key, bool withInterpolation, string? expected)
    {
        UseTable(
            "GREETING,ようこそ、%PLACE%へ\\n、どうぞ", "PLACE,灯台", "NESTED,%GREETING%！", "PERCENT,5%と10%", "BLANK", "HOLE,前%BLANK%後");
        Assert.Equal(expected, LanguageManager.Instance.LocalizeText(key, withInterpolation));
        // LocalizeText reports a row without text as null, while the Localize extension turns that
        // into an empty string.
        if (expected is null) Assert.Equal("", key.Localize());
    }

    [Fact]
    public void ATableWithARepeatedKeyIsRefusedAndOtherLanguagesShowKeys()
    {
        // The repeated key surfaces at the first lookup, not when the table is written, and the
        // next lookup reads the corrected table.
        UseTable("OK,はい", "OK,いいえ");
        Assert.Throws<ArgumentException>(() => "OK".Localize());
        UseTable("OK,はい");
        Assert.Equal("はい", "OK".Localize());
        LanguageManager.Instance.Setting = new(LaunguageType.English);
        Assert.Equal("OK", "OK".Localize());
    }

    static List<LocalizeData> Table(string path = LocalizeTable.FilePath)
    {
        var table = new LocalizeTable(path);
        table.Load();
        return table.All;
    }

    /// <summary>Whether code may complete the literal to a family of keys, by putting something after it.</summary>
    static bool IsStem(string key, string code) => key.EndsWith('_') || Regex.IsMatch(code, @"(\}|"")_[A-Z{]");

    /// <summary>
    /// Comments are stripped before matching, so a key that is merely mentioned in one needs no
    /// row.
    /// </summary>
    static IEnumerable<string> KeysIn(string code) =>
        KeyLiteral().Matches(Comment().Replace(code, "")).Select(match => match.Groups["key"].Value)
            .Where(key => !OtherName().IsMatch(key));

    void UseTable(params string[] rows)
    {
        TestHost.ContentFolder = TestHost.DataFolder;
        AtomicFile.Write(
            Path.Combine(TestHost.DataFolder, "resources", LocalizeTable.FilePath), string.Join('\n', ["Key,Japanese", .. rows]));
    }

    // Any literal in upper snake case; a single word only where it is plainly used as a key.
    [GeneratedRegex("""
        "(?<key>[A-Z][A-Z0-9]*(_[A-Z0-9]+)+)"
        | "(?<key>([A-Z][A-Z0-9]*_)+)["{]
        | "(?<key>[A-Z][A-Z0-9]+)"\.Localize
        | (Kit\.\w+(<\w+>)?\(|LocalizeText\(|Instance\.Format\(|\.Key\s=\s)"(?<key>[A-Z][A-Z0-9]+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// The slashes must follow white space or the start of the text, so those inside an address in
    /// a literal don't cut off the rest of its line.
    /// </summary>
    [GeneratedRegex(@"(^|\s)//.*")]
    private static partial Regex Comment();

    // Names that are written like text keys and are none: cue sheets, values of the server, keys of stored settings, the
    // names of the tutorial's steps.
    [GeneratedRegex("""
        ^(BUILDIN|VOICE|BGM)_ | ^(COLLECT|SCENARIO|LIVE)_EVENT$ | ^LOCAL_NOTIFICATION_AT_ | ^TUTORIAL_(PROLOGUE_8|PROLOGUE_SKIP|END)$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex OtherName();
}
