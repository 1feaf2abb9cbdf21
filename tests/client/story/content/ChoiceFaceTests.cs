/*
 * Builds a scene from JSON, as a script would supply it, and checks the character code and message
 * that the choice dialog's data takes from it.
 */
using Halden.Utilities.Utils;
using Halden.Utilities;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services.Generators;

namespace Halden.Tests.Client;

/// <summary>Whose face the choice dialog shows beside the words that lead into it.</summary>
public sealed class ChoiceFaceTests
{
    /// <summary>
    /// The placeholder counts as the reader even with spaces around it. A null speaker leaves the
    /// key out of the JSON altogether, and a face is still expected.
    /// </summary>
    [Theory]
    [InlineData("%NAME%", null)]
    [InlineData(" %NAME% ", null)]
    [InlineData("灯真", "1")]
    [InlineData(null, "1")]
    public void TheReadersOwnWordsCarryNoMansFace(string? speaker, string? expected)
    {
        var name = speaker == null ? "" : $"\"name_window_text\":\"{speaker}\",";
        var scene = StoryScene.Create(Json.DeserializeObject($$"""
            {"scene_cd":"a","next_scene_cd":"b",{{name}}"story_text":"（どうして……）",
             "background":{"img_hash":"stage_night.jpg","effect":1},
             "characters":[{"position_type":3,"chara_cd":"91","main_chara_img":"91_1_1_1_4"},
                           {"position_type":1,"chara_cd":"1","main_chara_img":"1_1_1_1_1_3"}],
             "selection_view_flg":1,
             "answers":[{"answer_no":1,"answer_word":"弾いて","next_scene_cd":"c"}]}
            """)!).Get;

        var data = SelectCommandGenerator.CreateSelectItemData(scene);

        // Character 91 is listed first in the scene, yet 1 is expected, so the order of the list
        // does not choose the face.
        Assert.Equal(expected, data.CharaCode.OrNull());
        Assert.Equal("（どうして……）", data.Message);
    }
}
