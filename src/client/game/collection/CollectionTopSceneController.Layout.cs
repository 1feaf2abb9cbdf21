/*
 * Lays out the hub as a two-column grid of eight tiles and prepares their staggered fade-in. Build
 * makes the tiles through the Tile helpers, storing those the controller changes later in its
 * fields, then wraps each in an Animator and gathers these in one runner. The runner is attached
 * to the grid here but started by the controller.
 */
namespace App.Collection;

public sealed partial class CollectionTopSceneController
{
    /// <summary>
    /// Shared by the grid's cells and the tiles' faces, so a face fills its cell exactly.
    /// </summary>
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
            // A closed gallery says what opens it, under a lock in the tile's corner.
            scene._dictionaryButton = Tile("collection", "COLLECTION_DICTIONARY", "COLLECTION_DICTIONARY_NOTE",
                scene.OnDictionaryButton, out scene._dictionaryNote,
                scene._dictionaryLock = Kit.Icon("lock", 36, Theme.Muted).At(Alignment.TopRight, 24, 24).Named("DictionaryLock").Node),
        ];
        // Hidden until the reply tells whether the gallery is open; the controller then sets it to
        // match the button.
        scene._dictionaryLock.SetActive(false);
        // Select passes each tile's position to FadeIn, so the order of the array above decides
        // both the place in the grid and the delay.
        scene._animatorRunner = new AnimatorRunner([.. tiles.Select(FadeIn)]);
        return
        [
            Kit.Grid(2, TileWidth, TileHeight, [.. tiles.Select(tile => tile.Node)])
                .At(Alignment.Center, 0, (Theme.FooterHeight - Theme.HeaderHeight) / 2).Having(scene._animatorRunner).Node,
        ];
    });

    /// <summary>
    /// For tiles whose note stays as built; the caption is discarded.
    /// </summary>
    static CommonButton Tile(string icon, string titleKey, string noteKey, Action onClick) =>
        Tile(icon, titleKey, noteKey, onClick, out _);

    /// <summary>
    /// Hands the caption back through note so that a caller can reword it later. A corner node, if
    /// given, is grouped over the face and becomes part of the button's content.
    /// </summary>
    static CommonButton Tile(string icon, string titleKey, string noteKey, Action onClick, out CommonText note,
        Node? corner = null)
    {
        var face = Kit.Column(
                Kit.Box(Theme.IconDisc, Kit.Icon(icon, 44, Theme.Violet)).Sized(76, 76),
                Kit.Text(titleKey, size: 32).Bold().OneLine(),
                note = Kit.Caption(noteKey).OneLine())
            .Gap(8).Sized(TileWidth, TileHeight);
        var content = corner == null ? face : Kit.Group(face, corner);
        // Each tile gets a badge, including those without a count, so the controller can set the
        // text on the ones it fills without checking.
        return Kit.Button(content, ButtonLook.Cell, onClick).WithBadge().Named(titleKey);
    }

    /// <summary>
    /// Integer division gives both tiles of a row the same delay. Tile 5 is in row 2, so it starts
    /// at 0.16, is opaque at 0.51 and reaches its place from an offset of -40 at 0.66. The last
    /// row, tiles 6 and 7, starts at 0.24 and settles at 0.74. The CanvasGroup is added because the
    /// alpha track needs something to fade the whole tile with.
    /// </summary>
    static Animator FadeIn(CommonButton tile, int index) => tile.Having<CanvasGroup>().Node.Animate(new KeyframeClip("In")
        .Track("", Channel.Y, (index / 2 * 0.08f, -40), (index / 2 * 0.08f + 0.5f, 0, Ease.OutCubic))
        .Track("", Channel.Alpha, (index / 2 * 0.08f, 0), (index / 2 * 0.08f + 0.35f, 1)));
}
