using App.Avatar;

namespace App.Tutorial.Controllers;

/// <summary>Tells of the unlocked dictionary, and offers the way to the player's room, where it lies.</summary>
public sealed class TutorialDictionaryMypageController : TutorialControllerBase
{
    protected override (string Key, Action Go)? Shortcut => ("TUTORIAL_TO_AVATAR", ChangeAvatarTopButton);

    public static void ChangeAvatarTopButton() => AvatarTopScene.ChangeScene(null);
}

/// <summary>Tells of the take-over, and offers the way to its settings.</summary>
public sealed class TutorialMypageTakeoverController : TutorialControllerBase
{
    protected override (string Key, Action Go)? Shortcut => ("TUTORIAL_TO_TAKEOVER", MoveTakeoverSettingScene);

    public static void MoveTakeoverSettingScene()
    {
        GuideCharacter.Hush();
        TakeOverSettingControl.ChangeScene();
    }
}
