/*
 * Builds the character's figure, the name over its underline and the two buttons, and fills the
 * fields that Init and Show work on. The figure comes first, so the name and buttons lie over it.
 */
using App.CommonUI;
using Halden.CommonUI.Character;

namespace App.StoryScene.StoryList.Controllers;

public sealed partial class CharacterViewController
{
    /// <summary>Fills the screen. The name stands at the top right, and the button at the left, by his chest.</summary>
    public static CharacterViewController Build() => Kit.View<CharacterViewController>(view => Kit.Group(
        view._assetBundleLoader = Kit.Group().Named("Figure").Having<CharacterAssetBundleLoader>(),
        view._nameCanvas = Kit.Group(
            Kit.Group(
                    view._bgToggle = Underlines(),
                    view._characterName = Kit.Label(size: 40).Light().Serif().Bold().Outlined().OneLine()
                        .Sized(340, 108).Named("Name"))
                .Sized(340, 108).At(Alignment.TopRight, Theme.Gap, 128),
            view._playVoiceButton = view.Button("sound").Named("PlayVoice"),
            view._selectCharaButton = view.Button("partner").Named("SelectChara"))).Named("CharacterView"));

    static ActiveToggle Underlines()
    {
        // The order has to match DrawType, because Init uses the enum's number as the index:
        // Normal, 0, takes the first line and Event, 1, the second.
        Node[] lines = [Kit.Box(Theme.Trim).Bottom(4), Kit.Box(Theme.GaugeGold).Bottom(4)];
        return Kit.Group(lines).Having(new ActiveToggle(lines));
    }

    /// <summary>
    /// Both buttons share one place and one handler, which works because Init shows at most one of
    /// them.
    /// </summary>
    CommonButton Button(string icon) =>
        Kit.IconButton(icon, ButtonLook.Glass, OnButton).Silent().At(Alignment.TopLeft, Theme.Gap, 524);
}
