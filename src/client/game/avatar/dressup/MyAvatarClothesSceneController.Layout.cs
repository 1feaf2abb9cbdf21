namespace App.Avatar.Controllers;

public sealed partial class MyAvatarClothesSceneController
{
    static readonly (string, string, string)[] Categories =
    [
        (AvatarCategoryConfig.AllMyAvatar, "grid", "AVATAR_CATEGORY_ALL"),
        ("mav_02", "star", "MY_AVATAR_CATEGORY_NAME_SET"),
        ("mav_03", "heart", "MY_AVATAR_CATEGORY_NAME_MAKE"),
        ("mav_04", "sparkle", "MY_AVATAR_CATEGORY_NAME_HAIR"),
        ("mav_05", "avatar", "MY_AVATAR_CATEGORY_NAME_ONEPIECE"),
        ("mav_06", "avatar", "MY_AVATAR_CATEGORY_NAME_TOPS"),
        ("mav_07", "avatar", "MY_AVATAR_CATEGORY_NAME_BOTTOMS"),
        ("mav_08", "avatar", "MY_AVATAR_CATEGORY_NAME_OUTER"),
        ("mav_09", "stamp", "MY_AVATAR_CATEGORY_NAME_FOOT"),
        ("mav_10", "star_outline", "MY_AVATAR_CATEGORY_NAME_ACCESSORY"),
        ("mav_11", "present", "MY_AVATAR_CATEGORY_NAME_ITEM"),
    ];

    [Scene(MyAvatarClothesScene.SceneName)]
    static Node Build() => Kit.Stage<MyAvatarClothesSceneController>(scene =>
    [
        scene.RoomStage(),
        scene.CategoryPanel(Categories),
        scene.ItemPanel(scene.OnClickBackButton),
        scene.FinishButtons(scene.OnClickFinishButton),
        scene.Cover(),
        scene.FinishPanel(),
    ]);
}
