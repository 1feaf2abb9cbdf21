namespace App.Collection;

public sealed partial class CollectionTopSceneController
{
    const float TileWidth = 339, TileHeight = 208;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionTopSceneController>(scene =>
    {
        CommonButton[] tiles =
        [
            scene._cardButton = Tile("card", "COLLECTION_CARD", "COLLECTION_CARD_NOTE", scene.OnCardButton),
            scene._stillButton = Tile("eye", "COLLECTION_STILL", "COLLECTION_STILL_NOTE", scene.OnStillButton),
            scene._messageButton = Tile("letter", "COLLECTION_LETTER", "COLLECTION_LETTER_NOTE", scene.OnMessageButton),
            scene._savedStoryButton =
                Tile("story", "COLLECTION_SAVED_STORY", "COLLECTION_SAVED_STORY_NOTE", scene.OnSavedStoryButton),
            Tile("talk", "COLLECTION_MINITALK", "COLLECTION_MINITALK_NOTE", scene.OnMinitalkButton),
            Tile("heart", "COLLECTION_STRATEGY", "COLLECTION_STRATEGY_NOTE", scene.OnStrategyButton),
            scene._audioButton = Tile("music", "COLLECTION_AUDIO", "COLLECTION_AUDIO_NOTE", scene.OnAudioButton),
            scene._dictionaryButton =
                Tile("collection", "COLLECTION_DICTIONARY", "COLLECTION_DICTIONARY_NOTE", scene.OnDictionaryButton),
        ];
        scene._animatorRunner = new AnimatorRunner([.. tiles.Select(FadeIn)]);
        return
        [
            Kit.Grid(2, TileWidth, TileHeight, [.. tiles.Select(tile => tile.Node)])
                .At(Alignment.Center, 0, (Theme.FooterHeight - Theme.HeaderHeight) / 2).Having(scene._animatorRunner).Node,
        ];
    });

    static CommonButton Tile(string icon, string titleKey, string noteKey, Action onClick) => Kit.Button(
            Kit.Column(
                    Kit.Box(Theme.Halo, Kit.Icon(icon, 44, Theme.Violet)).Sized(76, 76),
                    Kit.Text(titleKey, size: 32).Bold().OneLine(),
                    Kit.Caption(noteKey).OneLine())
                .Gap(8).Sized(TileWidth, TileHeight),
            ButtonLook.Cell,
            onClick)
        .WithBadge().Named(titleKey);

    static Animator FadeIn(CommonButton tile, int index) => tile.Having<CanvasGroup>().Node.Animate(new KeyframeClip("In")
        .Track("", Channel.Y, (index / 2 * 0.08f, -40), (index / 2 * 0.08f + 0.5f, 0, Ease.OutCubic))
        .Track("", Channel.Alpha, (index / 2 * 0.08f, 0), (index / 2 * 0.08f + 0.35f, 1)));
}
