using Halden.Story.Brindle.ImageLoaders;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SystemDialogs;
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

public sealed class StoryTicketTests : EngineTest
{
    const string Choice = """
        'selection_view_flg': 1, 'answers': [
            {'answer_no': 1, 'answer_word': 'はい', 'next_scene_cd': 'b'},
            {'answer_no': 2, 'answer_word': 'いいえ', 'next_scene_cd': 'c'}]
        """;

    [Theory]
    [InlineData("1.0", "{'scene_cd': 'a', 'next_scene_cd': '', 'background': {'img_hash': 'x'}}")]
    [InlineData("1", "{'scene_cd': 'a', 'next_scene_cd': ''}")]
    [InlineData("1", "{'scene_cd': 'a', 'background': {'img_hash': 'x'}}")]
    [InlineData("1", "{'scene_cd': 'a', 'next_scene_cd': '', 'background': {'img_hash': 'x'}, 'characters': [{}]}")]
    [InlineData("1", "{'scene_cd': 'first', 'next_scene_cd': '', 'background': {'img_hash': 'x'}}")]
    public void OneBadValueOrARepeatedCodeVoidsTheTicket(string missionFlag, string scene) =>
        Assert.True(Parse(missionFlag, Scene("first"), scene).IsEmpty);

    [Fact]
    public void UnusableOptionalPartsAreLeftOut()
    {
        var scene = Ticket(Scene("a", more: """
            'characters': [1], 'bgm_effect': 5, 'se_effect': 0, 'cut_in_file': '', 'particle': 0,
            'filter': 'red', 'voice_cd': '1',
            'selection_view_flg': 1, 'answers': [{'answer_no': 1, 'next_scene_cd': 'a'}], 'anim_2_effect_cd': 'heart',
            'popup_1_effect_cd': 'heart', 'popup_1_position_x': 1, 'popup_2_effect_cd': '', 'textwindow_shake_flg': 1
            """)).Scenes["a"];

        IOption[] parts =
        [
            scene.Bgm, scene.Se, scene.CutIn, scene.Particle,
            scene.Effect.Filter, scene.Speech.Voice, scene.Choices, scene.TextWindowShake,
        ];
        Assert.All(parts, part => Assert.False(part.NonEmpty));
        Assert.Equal((0, 0), (scene.Characters.Count, scene.AnimationEffects.Count));
        Assert.Equal([(2, true)], scene.Popups.Select(popup => (popup.Id, popup.Effect.IsEmpty)));
    }

    [Fact]
    public void ASceneIsStagedThenPausedThenRead()
    {
        var ticket = Ticket(Scene("a", more: $"""
            'story_text': '', 'se_effect': 1, 'se_sound_cd': 'door', 'anim_1_effect_cd': 'focus', 'bgm_effect': 2,
            'characters': [{"{'position_type': 2, 'chara_cd': '1', 'main_chara_img': 'x'}"}], {Choice}
            """));

        Assert.Equal(
            "Title Animation WaitAsync Sound Image CharaImage Particle Effect Layer Layer Layer ClearCharacter ClearCharacter "
            + "Layer Effect Layer Effect Effect Layer Pause Sound Window Text WaitAsync WaitUserInteraction Select",
            string.Join(' ', Drain(ticket).Select(command => command.GetType().Name.Replace("Command", ""))));
    }

    [Theory]
    [InlineData("c", "a c", true)]
    [InlineData("nowhere", "a", false)]
    public void AnAnswerReplacesTheLinkAndIsReportedIfItLeadsSomewhere(string next, string expected, bool isReported)
    {
        var ticket = Ticket(Scene("a", "b", Choice), Scene("b"), Scene("c"));
        var (visited, reported) = (new List<string>(), false);
        ticket.OnSceneStart += scene => visited.Add(scene.Code);
        ticket.OnSelectItem += _ => reported = true;

        foreach (var _ in Drain(ticket).OfType<SelectCommand>())
            ticket.OnSelectChoices(new SelectItemValue("", new SelectItemParam("a", 2, next)));

        Assert.Equal((expected, isReported, true), (string.Join(' ', visited), reported, ticket.IsFinished));
    }

    [Fact]
    public void ScenesThatLoopEndBothTheReadingAndTheResumeWalk()
    {
        var ticket = Ticket(Scene("a", "b"), Scene("b", "a"), Scene("c"));

        Assert.Equal(2, Drain(ticket).Take(1000).OfType<WaitUserInteractionCommand>().Count());
        Assert.Equal(2, ResumeSceneService.FilterScenes(ticket, "c", default).Take(1000).Count());
    }

    [Fact]
    public void AResumedReaderMayStillGoRoundByAChoiceOfHerOwn()
    {
        var ticket = Ticket(Scene("a", more: Choice), Scene("b", "a"), Scene("c"));
        ticket.ReserveChoice(3);

        var rounds = 0;
        foreach (var _ in Drain(ticket).OfType<SelectCommand>())
            ticket.OnSelectChoices(new SelectItemValue("", ++rounds < 3 ? new SelectItemParam("a", 1, "b") : new("a", 2, "c")));

        Assert.Equal(3, rounds);
    }

    [Theory]
    [InlineData(2, "a c")]
    [InlineData(3, "a")]
    public void TheResumeWalkFollowsTheSavedAnswer(int answer, string expected)
    {
        var ticket = Ticket(Scene("a", "b", Choice), Scene("b", "d"), Scene("c", "d"), Scene("d"));
        var walked = ResumeSceneService.FilterScenes(ticket, "d", Option.Some(answer));
        Assert.Equal(expected, string.Join(' ', walked.Select(scene => scene.Code)));
    }

    [Fact]
    public void EachPackageIsAskedForOnceAndAPopUpAloneNeedsTheEffects()
    {
        var groups = ResourceNameCollector.Collect(Ticket(
            Scene("a", more: "'bgm_effect': 1, 'bgm_sheet': 'BGM_MUSIC_3', 'voice_cd': '1', 'voice_sheet': 'VOICE_STORY_2'"),
            Scene("b", more: "'bgm_effect': 1, 'bgm_sheet': 'BGM_MUSIC_15'"),
            Scene("c", more: "'popup_1_effect_cd': 'heart', 'popup_1_position_x': 0, 'popup_1_position_y': 0")));

        Assert.Equal(
            ["NotPackageTextureStoryBg 0", "PackageBGMMusic 3 15", "PackageVoiceStory 0", "PackagePrefabStoryEffect 0"],
            groups.Select(
                group => $"{group.Package.Code()} {string.Join(' ', group.Resources.Select(each => each.PartitionNumber))}"));
    }

    [Fact]
    public void ThePictureCacheDropsWhatWasUsedLeastRecently()
    {
        var cache = new CacheController(capacity: 10);
        cache.Set("a", new byte[4]);
        cache.Set("b", new byte[4]);
        cache.Fetch("a");
        Assert.False(cache.TrySet("ahead", new byte[4]));
        cache.Set("c", new byte[4]);
        cache.Set("huge", new byte[11]);

        Assert.Equal(["a", "c"], ((string[])["a", "b", "c", "ahead", "huge"]).Where(key => cache.Fetch(key).NonEmpty));
    }

    static string Scene(string code, string next = "", string more = "'still_image1': ''") =>
        $"{{'scene_cd': '{code}', 'next_scene_cd': '{next}', 'background': {{'img_hash': 'x.jpg'}}, {more}}}";

    static Option<StoryTicket> Parse(string missionFlag, params string[] scenes) => StoryTicket.Create(Fixture.Data(
        $"{{'ticket_cd': 't', 'story_chapter_cd': 'c', 'next_ticket_cd': '', "
        + $"'mission_flg': {missionFlag}, 'scenes': [{string.Join(',', scenes)}]}}"));

    static StoryTicket Ticket(params string[] scenes) => Parse("0", scenes).Get;

    static IEnumerable<INovelCommand> Drain(StoryTicket ticket)
    {
        while (ticket.GetCommand().TryGet(out var command)) yield return command;
    }
}
