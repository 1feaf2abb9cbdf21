/*
 * Compiles short story scripts into master tables and checks the rows that come out, or the line
 * and text of the error. Each test starts from a ContentSandbox holding the least a build needs:
 * two characters, two backdrops, a few sounds and the chapter defaults. Compile(script) writes one
 * story file and Scenes reads its scenes, while CompilePartner writes the three files of a
 * partner's route; both end in Compile(), which runs the master and story steps and returns the
 * tables. xUnit makes a new instance for each case, so files added by one test do not reach
 * another.
 */
using System.Text.Json.Nodes;
using Halden.Content;

namespace Halden.Tests.Tools.Content;

/// <summary>Compiles small scripts against a cast of two. Lines are written apart by " / ".</summary>
public sealed class StoryScriptTests : IDisposable
{
    const string Page = "@bg hall / ……。";
    /// <summary>
    /// One answer gives A 4, the other A 1 and B 3, so either is worth 4 in all. The -&gt; end
    /// keeps the first branch from running on into label b, which is an error.
    /// </summary>
    const string Choice = Page + " / ? 右 -> a A+4 / ? 左 -> b B+3 A+1 / * a / 右。 / -> end / * b / 左。";
    /// <summary>
    /// A bare +1 adds to both A and B, so whichever answer is taken the reader gains one of each.
    /// </summary>
    const string EvenChoice = Page + " / ? 右 -> a +1 / ? 左 -> b +1 / * a / 右。 / -> end / * b / 左。";
    /// <summary>
    /// The third answer gives no points, which lets a reader come out of the last choice with
    /// nothing gained.
    /// </summary>
    const string SilentChoice = Page + " / ? 右 -> a A+4 / ? 左 -> b B+3 A+1 / ? 黙る -> c / * a / 右。 / -> end / * b / 左。 / -> end / * c / ……。";

    /// <summary>
    /// The names here are what error messages list and what directions may use. The moods differ in
    /// what selects them: cross by the angry face, ask by a ？ in the text, and calm by no
    /// condition.
    /// </summary>
    readonly ContentSandbox _content = new ContentSandbox()
        .With("master/cast/chara.yaml", """
            - { chara_cd: "1", chara_name: 灯真, art: { picture: toma, eyes: [300, 205] } }
            - { chara_cd: "2", chara_name: 陽斗, art: { picture: haruto, eyes: [300, 205] } }
            """)
        .With("master/story/story_effect.yaml", "[{ animation_cd: focus }, { animation_cd: sweat, emote_at: [110, 420] }]")
        .With("art/figures/expressions.yaml", "{ no: &face { eyes: a, brows: a, mouth: a }, sm: *face, angry: *face }")
        .With("art/scenery/hall.svg", "").With("art/scenery/cafe.svg", "").With("art/cutin/keys.svg", "")
        .With("sound/music/daily.yaml", "").With("sound/downloads.yaml", "[]").With("sound/effects.yaml", "door: {}")
        .With("sound/murmurs.yaml", """
            moods:
              cross: { expressions: [angry], vowels: a, contour: [0], syllable: 0.1 }
              ask: { signs: ["？"], vowels: a, contour: [0], syllable: 0.1 }
              calm: { vowels: a, contour: [0], syllable: 0.1 }
            characters: { "1": &voice { pitch: 100, pace: 1, range: 1 }, "2": *voice }
            """)
        .With(
            "story/defaults.yaml",
            "{ chapter: { cost: {}, title: 題, preview: 予告, voice: 声, picture: hall sm }, ending: { present: p } }");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void TheStageCarriesOnAndWhatIsForOnePageDoesNot()
    {
        var scenes = Scenes(
            "@music daily / @bg hall / @particles rain / @cutin keys from_left / @show 灯真 / 灯真 angry sweat: おい。 / 私: はい？ / 灯真: 何？");

        Assert.Equal(["3", "", ""], Column(scenes, scene => scene["bgm_effect"]));
        Assert.Equal(["2", "2", "2"], Column(scenes, scene => scene["particle"]));
        Assert.Equal(["6", "1", "1"], Column(scenes, scene => scene["cut_in_effect"]));
        Assert.Equal(["3", "1", "1"], Column(scenes, scene => scene["characters"]![0]!["chara_effect"]));
        Assert.Equal(["angry", "angry", "angry"], Column(scenes, scene => scene["characters"]![0]!["changed_face_img"]));
        // ToJsonString tells an empty string from a missing field: the page after the sweat writes
        // "" and the one after that has no field at all.
        Assert.Equal(["\"sweat\"", "\"\"", ""], Column(scenes, scene => scene["popup_1_effect_cd"]?.ToJsonString()));
        Assert.Equal(["灯真", "%NAME%", "灯真"], Column(scenes, scene => scene["name_window_text"]));
        // The third page still wears the angry face, yet its ？ selects ask rather than cross. The
        // reader's own line gets no voice.
        Assert.Equal(["1_cross", "", "1_ask"], Column(scenes, scene => scene["voice_cd"]));
    }

    /// <summary>
    /// A | marks where the compiler must break the line. The bars are removed before compiling and
    /// stand for newlines in the expected text; the last case is short enough to stay whole.
    /// </summary>
    [Theory]
    [InlineData("オレは火浦陽斗。こっちは日向井航。|ノクターン座の専属バンドだ。")]
    [InlineData("その町では、夜になると十二秒に一度、|光が通りすぎるのだという。")]
    [InlineData("ずっと前から待っていたんだよ、|%NAME%さん。")]
    [InlineData("やめて。帰る。")]
    public void PagesAreBrokenBetweenPhrases(string lines) =>
        Assert.Equal(
            [lines.Replace('|', '\n')], Column(Scenes($"@bg hall / {lines.Replace("|", "")}"), page => page["story_text"]));

    [Fact]
    public void ALineUpMovesThoseWhoStayAndKeepsTheirFaces()
    {
        var scenes = Scenes("@bg hall / @show 灯真 sm / 一。 / @cast 陽斗 灯真 / 二。 / @cast 灯真 陽斗 / 三。");

        // Each is who, place, effect and face.
        var casts = Column(scenes, scene => string.Join(", ", Column(scene["characters"]!, one =>
            $"{one["chara_cd"]} {one["position_type"]} {one["chara_effect"]} {one["changed_face_img"]}")));
        // Someone who moves appears twice on that page: with effect 3 at the new place and effect
        // 4 at the old one. In the last line-up the two swap places 2 and 3, so no place is left
        // empty and there are no effect 4 entries.
        Assert.Equal(["1 1 3 sm", "2 2 3 no, 1 3 3 sm, 1 1 4 sm", "1 2 3 sm, 2 3 3 no"], casts);
    }

    [Fact]
    public void APoseStaysWithHimUntilChangedEvenWhenHeMoves()
    {
        // One entry here gives him a second pose; pose 1 is the plain picture without a suffix.
        // Characters without an entry have pose 1 alone.
        _content.With("art/figures/poses.yaml", """{ "1": [{ arm: chest }] }""");
        var scenes = Scenes("@bg hall / @show 灯真 / 一。 / @show 灯真 pose=2 / 二。 / @cast 陽斗 灯真 / 三。 / @show 灯真 pose=1 / 四。");

        // On the third page he moves, and both his entries, at the new place and the old, keep
        // pose 2.
        Assert.Equal(
            ["toma", "toma_2", "haruto toma_2 toma_2", "haruto toma"],
            Column(scenes, scene => string.Join(' ', Column(scene["characters"]!, one => one["main_chara_img"]))));
    }

    [Fact]
    public void RarelyUsedDirectionsReachTheirFields()
    {
        var page = Scenes("""
            @bg hall scroll_y=0.5 behind=112233
            @popup 3 focus x=-5 y=40
            @still a b
            @vibrate
            @auto 1.5
            @show 灯真 right eyes=close depth=2 nod count=3
            @rattle seconds=1 width=8 height=4
            頁。
            """)[0]!;

        // The string follows the order of the fields below, so right reads as place 3 and nod as
        // pattern 1. A missing field would leave a double space and fail the comparison.
        Assert.Equal(
            "0.5 112233 focus -5 40 a b 1 1.5 3 close 2 1 3 1 1 8 4",
            string.Join(' ', new[]
            {
                page["background"]!["scroll_y"], page["background"]!["base_color"], page["popup_3_effect_cd"],
                page["popup_3_position_x"], page["popup_3_position_y"], page["still_image1"], page["still_image2"],
                page["vibration_flg"], page["auto_play_duration"], page["characters"]![0]!["position_type"],
                page["characters"]![0]!["eye_state"], page["characters"]![0]!["z_order"],
                page["characters"]![0]!["shake_pattern"], page["characters"]![0]!["shake_count"],
                page["textwindow_shake_flg"], page["textwindow_shake_sec"], page["textwindow_shake_max_width"],
                page["textwindow_shake_max_height"],
            }.Select(value => $"{value}")));
    }

    /// <summary>
    /// Each item is a scene's picture and effect. A plain change is a cut (cafe1), while fade adds
    /// a scene of its own (hall4) before cafe3. After whiten that extra scene comes in even without
    /// the word fade. After off fade the picture is already gone, so cafe3 follows with no extra
    /// scene.
    /// </summary>
    [Theory]
    [InlineData("@bg cafe", "hall1 cafe1")]
    [InlineData("@bg cafe fade", "hall1 hall4 cafe3")]
    [InlineData("@bg whiten / 白。 / @bg cafe", "hall1 hall5 hall4 cafe3")]
    [InlineData("@bg off fade / 黒。 / 黒。 / @bg cafe", "hall1 hall4 hall2 cafe3")]
    public void ABackdropIsFadedWhereThePlayerWouldOtherwiseKeepItsLook(string change, string expected)
    {
        var backdrops = Scenes($"{Page} / {change} / 次。").AsArray().Select(scene => scene!["background"]!);
        Assert.Equal(
            expected, string.Join(' ', backdrops.Select(one => $"{one["img_hash"]}{one["effect"]}".Replace(".jpg", ""))));
    }

    [Fact]
    public void EachBranchKeepsItsOwnStageAfterTheyMeet()
    {
        var tables = Compile("@bg hall / 問。 / ? 右 -> a +2 A+1 / ? 左 -> met B-1 / * a / @bg cafe / 右。 / -> met / * met / 後。");

        // The page under met is reached from the café by one answer and straight from the hall by
        // the other. It is therefore compiled twice, as t_003 and t_002b, each with the backdrop
        // of its own path.
        Assert.Equal(
            ["t_001>t_002 hall.jpg", "t_002>t_003 cafe.jpg", "t_003> cafe.jpg", "t_002b> hall.jpg"],
            Column(
                tables.Rows("story_script")[0]["scenes"]!, scene =>
                    $"{scene["scene_cd"]}>{scene["next_scene_cd"]} {scene["background"]!["img_hash"]}"));
        // The bare +2 counts for both and A+1 comes on top, giving 3 and 2; B-1 alone gives 0 and
        // -1.
        Assert.Equal(
            ["3 2", "0 -1"],
            Column(tables.Rows("story_ticket")[0]["answers"]!, answer => $"{answer["love_a"]} {answer["love_b"]}"));
    }

    [Theory]
    [InlineData("言葉。", 2, "needs a @bg")]
    [InlineData("@bg moon", 2, "no backdrop \"moon\"; there are: cafe hall")]
    [InlineData("@sound gong", 2, "no sound \"gong\"")]
    [InlineData("@dance", 2, "no direction")]
    [InlineData("@bg hall / @show 灯真 wink", 3, "\"wink\" means nothing")]
    [InlineData("@bg hall / 灯真：おい。", 3, "plain colon")]
    [InlineData("@bg hall / @hide 陽斗", 3, "not on the stage")]
    [InlineData("@bg hall / @show 陽斗 pose=2", 3, "陽斗 has poses 1 to 1")]
    [InlineData("@bg hall / 一 /   二 /   三 /   %NAME%%NAME%、あいうえお", 3, "needs 5 lines")]
    [InlineData("@bg hall / %NAME、", 3, "only variable")]
    [InlineData("@bg hall / @anim focus / @show 灯真 sweat / 汗。", 5, "cannot share")]
    [InlineData(Page + " / -> gone", 4, "no label \"gone\"")]
    [InlineData(Page + " / -> end / 残り。", 5, "no reader can reach")]
    [InlineData(Page + " / * again / 再。 / -> again", 5, "never end")]
    [InlineData(Page + " / ? 右 -> end", 4, "one page must follow")]
    [InlineData(Page + " / ? 右 -> a A+5", 4, "4 points at most")]
    [InlineData(Page + " / ? 右 -> a / ? 左 -> b / * a / 右。 / * b / 左。", 8, "run on into")]
    [InlineData(Choice + " / ? 再 -> a", 11, "only one choice")]
    public void AMistakeNamesItsLine(string script, int line, string message)
    {
        var failure = Assert.Throws<ContentException>(() => Compile(script));
        Assert.StartsWith($"content/story/t.story:{line}: ", failure.Message);
        Assert.Contains(message, failure.Message);
    }

    [Fact]
    public void APartnersFilesGiveHisChaptersMissionsLettersAndSideStories()
    {
        // The .pov file becomes the chapter's side story, pov_1_1, and not a chapter of its own.
        _content.With("story/1/1.pov.story", Lines($"after: 2 / picture: hall sm / voice: 声 / == 彼 / {Page}"));
        var tables = CompilePartner(needA: 8, needB: 7, letter: "letter: { need: 12, title: 題, text: 文 }");

        // Missing codes read as blanks, hence the runs of spaces. Mission, letter and side story
        // belong to the first chapter, and the present, taken from the defaults, to the two
        // endings.
        Assert.Equal(
            ["main_1_1 route_1 letter_1_1 pov_1_1 ", "main_1_2a    p", "main_1_2b    p"],
            tables.Rows("story_chapter").Select(row =>
                $"{row["main_chapter_cd"]} {row["mission"]!["mission_cd"]} {row["letter"]!["letter_cd"]} "
                + $"{row["sub"]!["ticket_cd"]} {row["ending"]?["present_cd"]}"));
        Assert.Equal(
            ["""{"a_parameter":8,"b_parameter":7}""", """{"letter_cd":"letter_1_1","parameter":12}"""],
            tables.Rows("mission").Select(row => row["conditions"]!.ToJsonString()));
        // Of the five episodes in 1.story, the last alone carries the mission flag.
        Assert.Equal(
            ["main_1_1_5"],
            tables.Rows("story_ticket").Where(row => (int)row["mission_flg"]! == 1).Select(row => $"{row["ticket_cd"]}"));
        Assert.Equal(
            ["pov_1_1 his 0"],
            tables.Rows("story_special").Select(row => $"{row["special_story_cd"]} {row["type"]} {row["route"]}"));
    }

    /// <summary>
    /// Points come from 1.story: four even choices give A 4 and B 4, then the fork adds A 4, or A 1
    /// and B 3. The best A is thus 8, short of 9, and 8 and 7 are the highest needs that still open
    /// a route. Silence at the fork leaves 4 and 4, which opens neither. All points together make 8
    /// + 4 = 12, short of a letter at 13. A need of A 4 is met before the fork, too early.
    /// </summary>
    [Theory]
    [InlineData(9, 3, "", Choice, "2a.story:1: the best answers give only 8")]
    [InlineData(8, 7, "", SilentChoice, "with A 4 and B 4, and neither route would open")]
    [InlineData(8, 7, "letter: { need: 13, title: 題, text: 文 }", Choice, "1.story:1: the best answers give only 12")]
    [InlineData(4, 7, "", Choice, "2a.story:1: before the last choice that gives points a reader can already have A 4")]
    public void NoReaderCanBeLeftWithoutARouteNorReachOneBeforeTheAnswerThatOpensIt(
        int needA, int needB, string letter, string fork, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => CompilePartner(needA, needB, letter, fork)).Message);

    static string Lines(string script) => script.Replace(" / ", "\n");

    /// <summary>
    /// A null prints as an empty string, so a column cannot tell a missing field from an empty one
    /// unless the reader function does.
    /// </summary>
    static IEnumerable<string> Column(JsonNode rows, Func<JsonNode, object?> read) =>
        rows.AsArray().Select(row => $"{read(row!)}");

    JsonNode Scenes(string script) => Compile(script).Rows("story_script")[0]["scenes"]!;

    /// <summary>
    /// The file's name gives the scene codes their t_ prefix, and the added heading shifts the
    /// script down by one line.
    /// </summary>
    MasterTables Compile(string script)
    {
        _content.With("story/t.story", Lines($"== 題 / {script}"));
        return Compile();
    }

    MasterTables CompilePartner(int needA, int needB, string letter, string forkChoice = Choice)
    {
        var tickets = string.Concat(Enumerable.Repeat(Lines($" / == 題 / {Choice}"), 5));
        var fork = string.Concat(Enumerable.Repeat(Lines($" / == 題 / {EvenChoice}"), 4)) + Lines($" / == 題 / {forkChoice}");
        _content.With("story/1/1.story", letter + fork)
            .With("story/1/2a.story", $"need: {needA}{tickets}").With("story/1/2b.story", $"need: {needB}{tickets}");
        return Compile();
    }

    MasterTables Compile()
    {
        var build = new ContentBuild(_content.Folders.Sources);
        // Just the rows pass is run, and the tables are read from memory, not from built files.
        build.RunPass("rows", [new MasterStep(), new StoryStep()], step => step.AddRows(build));
        return build.Master;
    }
}
