/*
 * Builds the deck screen's nodes: one page per deck, a name plate above the pages and two buttons
 * below. Build fills the controller's fields as it goes, so that BuildSlot leaves each cell in
 * _cells for ShowSlots to paint, while BuildNamePlate and BuildButtons keep the labels and the
 * button that UpdateHeader writes. DressTab stands apart: SetUp calls it later, once per tab, and
 * keeps the marks it returns.
 */
namespace App.DeckOrganize;

public sealed partial class DeckOrganizeTopSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<DeckOrganizeTopSceneController>(scene =>
    {
        scene._pages = Kit.TabbedPages([], [.. Enumerable.Range(0, Const.MaxDecks).Select(scene.BuildPage)])
            .Fill(new Edges(0, 16, 0, 102));
        scene._pages.Scroller.Fill(new Edges(0, 186, 0, 30));
        var namePlate = scene.BuildNamePlate().Top(88, 106, Theme.Gap);
        return [Kit.Group(scene._pages, namePlate, scene.BuildButtons().Bottom(88, 14)).Fill(MenuScreen.BetweenBars)];
    });

    static FavoriteIcon DressTab(CommonButton tab, int index)
    {
        var mark = Kit.Box(Theme.FavouriteMark, Kit.Icon("star").Fill(6))
            .Sized(38, 38).At(Alignment.TopRight, 6, -10).Floating().Named("Favorite");
        tab.ButtonText.Text = "DECK_DEFAULT_NAME_FORMAT".Localize(index + 1);
        return tab.With(mark).Named($"DeckTab{index + 1}").Having(new FavoriteIcon(mark));
    }

    Node BuildNamePlate() => Kit.Row(
            Kit.IconButton("edit", onClick: OnClickEditDeckNameButton).Sized(72, 72).Named("Rename"),
            _deckName = Kit.Label(size: 32).Bold().Light().Plain().OneLine().Align(Alignment.Left).Grow().Named("DeckName"),
            Kit.Text("DECK_ORGANIZE_TOTAL", size: Theme.CaptionSize).Light().OneLine(),
            _totalParameter = Kit.Label(size: 38).Bold().OneLine().Tinted(Theme.Gold).Named("Total"))
        .Gap(14).Pad(new Edges(8, 0, 30, 0)).Backed(Theme.DarkPill);

    Node BuildButtons() => Kit.Row(
        Kit.Button("DECK_ORGANIZE_CHANGE_DISPLAY", ButtonLook.Violet, OnClickChangeDisplayButton)
            .WithIcon("refresh").Wide(250).Throttled(ButtonTimeSpan.None),
        _favoriteButton = Kit.Button("DECK_ORGANIZE_SET_FAVORITE", onClick: OnClickSetFavoriteDeckButton).Wide(346)).Gap(16);

    Node BuildPage(int deckIndex) => Kit.Group(
        Kit.Grid(2, 298, 360, [.. Enumerable.Range(1, Const.MaxCardInADeck).Select(at => BuildSlot(deckIndex, at))]).Gap(16))
        .Named($"Deck{deckIndex + 1}");

    /// <summary>
    /// The deck index counts from 0 and the position from 1, which is the pair CardAt and EditSlot
    /// expect. The long press looks its card up when it happens, so it needs no rebuilding if the
    /// deck's content changes.
    /// </summary>
    Node BuildSlot(int deckIndex, int position)
    {
        var cell = DeckCardCell.BuildTile().Named($"Slot{position}");
        _cells.Add((deckIndex, position, cell));
        return Kit.Tappable(cell, () => EditSlot(deckIndex, position))
            .WithLongPress(() => ShowCardDetailDialog(CardAt(deckIndex, position)));
    }
}
