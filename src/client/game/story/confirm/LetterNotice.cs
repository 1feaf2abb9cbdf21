using App.Common.HardCodeVoices;
using Halden.Missions.Models;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;

namespace App.StoryScene.ConfirmDialogs;

/// <summary>What a play dialog says when the next ticket can bring a letter.</summary>
public static class LetterNotice
{
    /// <summary>Empty unless the chapter's letter has been announced.</summary>
    public static Option<DialogLetterInfo> For(UserStoryList story, UserChapterStatus chapter, Mission[] missions, Sprite? face)
    {
        if (!DetectLetterMissionService.IsMissionOccured(story, chapter.Master, missions))
            return default;
        var line = chapter.IsLetterAvailable
            ? HardCodeVoiceKind.Message_Will_Be_Granted
            : HardCodeVoiceKind.Message_Will_Not_Be_Granted;
        var voice = HardCodeVoice.FindVoice(line, story.chara_cd);
        return Option.Some(
            new DialogLetterInfo(story.love_p1, story.love_p2, chapter.Master.letter.need_param, voice, true, face));
    }
}
