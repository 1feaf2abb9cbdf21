/*
 * Builds the player's dress-up screen as one stage of panels whose buttons call back into the
 * controller, with category rows that each give a code, an icon and a text key.
 */
namespace App.Avatar.Controllers;

public sealed partial class MyAvatarClothesSceneController
{
    static readonly (string, string, string)[] Categories =
    [
        (AvatarCategoryConfig.AllMyAvatar, "grid", "AVATAR_CATEGORY_ALL"),
        .. MyAvatarPieceCategories,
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
