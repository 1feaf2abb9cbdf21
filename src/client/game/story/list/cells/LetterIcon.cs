/*
 * Shows one of two faces in a single slot, or neither, according to the letter's status. Build
 * makes both faces, and SetLetter has to run before IsShown can tell the row whether to keep a
 * place for them.
 */
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>A chapter's letter: a button once it has come, a pale mark until then.</summary>
public sealed class LetterIcon : Component
{
    Node _inactiveImage = null!;
    Node _button = null!;

    public static LetterIcon Build(Action read) => Kit.View<LetterIcon>(icon => RowBadge.Slot(
        icon._inactiveImage = RowBadge.Mark("letter", "STORY_LIST_LETTER", Theme.Dusk).Named("LetterMark"),
        icon._button = RowBadge.Button("letter", "STORY_LIST_LETTER", ButtonLook.Normal, read).Named("Letter")));

    public bool IsShown => _button.ActiveSelf || _inactiveImage.ActiveSelf;

    public void SetLetter(LetterStatus status)
    {
        // A status named in neither line hides both faces, and the row then closes the gap.
        _button.SetActive(status is LetterStatus.Readable or LetterStatus.ReadableByPastReceived);
        _inactiveImage.SetActive(status is LetterStatus.Inactive or LetterStatus.Locked);
    }
}
