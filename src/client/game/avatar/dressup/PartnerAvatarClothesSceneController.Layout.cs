/*
 * Builds the partner's dress-up screen from the same panels as the player's own, with a further
 * button in the category panel that opens the choice of partner. Once the tree stands, the
 * controller's remaining node fields are pointed at parts of it.
 */
namespace App.Avatar.Controllers;

public sealed partial class PartnerAvatarClothesSceneController
{
    static readonly (string, string, string)[] Categories =
    [
        (AvatarCategoryConfig.AllPartnerAvatar, "grid", "AVATAR_CATEGORY_ALL"),
        ("pav_02", "hanger", "PARTNER_AVATAR_CATEGORY_NAME_SET"),
        ("pav_03", "hat", "PARTNER_AVATAR_CATEGORY_NAME_HAIR"),
        ("pav_04", "shirt", "PARTNER_AVATAR_CATEGORY_NAME_CLOTHES"),
        ("pav_05", "coat", "PARTNER_AVATAR_CATEGORY_NAME_OUTER"),
        ("pav_06", "loafer", "PARTNER_AVATAR_CATEGORY_NAME_FOOT"),
        ("pav_07", "flower", "PARTNER_AVATAR_CATEGORY_NAME_ACCESSORY"),
        ("pav_08", "present", "PARTNER_AVATAR_CATEGORY_NAME_ITEM"),
        ("pav_09", "heart", "PARTNER_AVATAR_CATEGORY_NAME_PRIVATE"),
    ];

    [Scene(PartnerAvatarClothesScene.SceneName)]
    static Node Build() => Kit.Stage<PartnerAvatarClothesSceneController>(scene =>
    [
        scene.RoomStage(),
        scene.CategoryPanel(
            Categories,
            scene._spbuttonList = Kit.Button("PARTNER_AVATAR_CHANGE", ButtonLook.Blue, scene.OnSelectChangePartner)
                .WithIcon("partner").Wide(420).Named("ChangePartner")),
        scene.ItemPanel(scene.OnClickBackButton),
        scene.FinishButtons(scene.OnClickFinishButton),
        scene.Cover(),
        scene.FinishPanel(),
    ]).Set(scene =>
    {
        // Read from fields that the panels fill, so this must come after they are built.
        scene._AvatarDrawPanel = scene._itemsParent;
        // The page text's parent is taken, so hiding it also hides whatever stands beside the
        // number.
        scene._pagingArrowBase = scene._textPageCurr!.Node.Parent!;
    });
}
