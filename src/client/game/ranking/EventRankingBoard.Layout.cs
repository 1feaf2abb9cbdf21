using App.Avatar.Thumbnail;

namespace App.Ranking;

public abstract partial class EventRankingBoard
{
    protected const float Width = 702;

    /// <summary>The screen over the event's backdrop; <paramref name="valueName"/> names the player's own score.</summary>
    /// <param name="extra">A button of the event's own, between the paging and the borders.</param>
    /// <param name="frame">The event's scene frame, which holds the dialogs' canvas; else a canvas of the screen's own.</param>
    protected static Node[] Layout(
        EventRankingBoard scene, string backdrop, EventRankingTexts texts, string valueName, Node? extra = null, Node? frame = null) =>
    [
        Kit.Backdrop(backdrop),
        scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
        Kit.Box(Theme.Cover),
        Kit.Column(
                Kit.Row(
                        Kit.Column(Kit.Caption(texts.RankCaption).OneLine(), scene._myRank = Kit.Label(size: 36).Bold().OneLine().Named("MyRank"))
                            .Gap(4).Wide(300),
                        Kit.Column(Kit.Caption(texts.ValueCaption).OneLine(), scene._myValue = Kit.Label(size: 36).Bold().OneLine().Named(valueName))
                            .Gap(4).Wide(300))
                    .Pad(20).Wide(Width).Backed(Theme.Panel),
                scene._notice = Kit.Label(size: 22).Light().OneLine(),
                Kit.Group(
                        scene._scroll = Kit.Scroll(scene._rows = Kit.Column().Gap(8).Pad(new Edges(0, 8)).Named("Rows")).Fill(),
                        scene._empty = Kit.EmptyNote(texts.Empty))
                    .Sized(Width, 700),
                Kit.Row(
                    scene._previous = Kit.IconButton("back", ButtonLook.Violet, () => scene.OnClickPagingButton(-1)).Named("Previous"),
                    scene._page = Kit.Label(size: 28).Light().Bold().OneLine().Wide(extra is null ? 140 : 110).Named("Page"),
                    scene._next = Kit.IconButton("next", ButtonLook.Violet, () => scene.OnClickPagingButton(1)).Named("NextPage"),
                    extra ?? Kit.Space(40),
                    scene._border = Kit.Button(texts.Border, ButtonLook.Blue, scene.OnClickBorderButton).Wide(extra is null ? 240 : 180).Named("Border")))
            .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        frame ?? ForemostCanvasController.Build(),
    ];

    /// <summary>
    /// A row: a gold, silver or bronze crown for the top three and the plain one below, her avatar (tappable where it does something), the name in what the width leaves,
    /// and the score.
    /// </summary>
    protected static Node Row(EventRankingEntry row, string valueKey, ThumbnailLoader thumbnails, float width = Width)
    {
        // The first three have their own crowns; every later place the plain one, with its number; an unranked row neither.
        var crown = row.Rank switch { >= 1 and <= 3 => $"Ranking/crown_{row.Rank}", > 3 => "Ranking/crown_normal", _ => null };
        // Three digits and more take a smaller size, so that they sit inside the crown instead of filling it to its rim.
        var label = RankNumber(row.Rank);
        var number = Kit.Label(size: label.Length >= 3 ? 23 : 30).Showing(label).Bold().OneLine().Fill().Named("RankNumber");
        // On a crown the number is white with a dark rim, so it reads on gold, silver, bronze and lavender alike.
        if (crown is not null) number.Light().Outlined(Theme.Night, 3);
        var rank = Kit.Group(crown is not null ? Kit.Picture(crown, 80, 66).Named("Crown") : Kit.Space(64), number)
            .Sized(110, 72);
        var nameWidth = width - 454;
        Node name = Kit.Label(size: 28).Showing(row.Nickname).Bold().OneLine().Align(Alignment.Left).Wide(nameWidth);
        if (row.AvatarPoint is { } charm)
            name = Kit.Column(
                    name,
                    Kit.Row(Kit.Icon("heart", 24, Theme.Pink), Kit.Label(size: 22).Showing(Grouped(charm)).OneLine().Named("AvatarPoint"))
                        .Gap(6).Align(Alignment.Left).Wide(nameWidth))
                .Gap(2).Wide(nameWidth);
        var value = Kit.Label(size: 28).Showing(valueKey.Localize(Grouped(row.Value)))
            .Tinted(Theme.Pink).Bold().OneLine().Align(Alignment.Right).Wide(190);
        return Kit.Row(rank, Avatar(row, thumbnails), name, value).Gap(12).Pad(new Edges(12, 10)).Wide(width).Backed(Theme.Card)
            .Named($"Rank{row.Rank}");
    }

    /// <summary>Her thumbnail in a round frame, as every list of players shows it.</summary>
    static Node Avatar(EventRankingEntry row, ThumbnailLoader thumbnails)
    {
        var picture = Kit.Picture(0, 0).Covering().Fill();
        var frame = Kit.Box(Theme.WhitePill, Kit.Group(picture).Fill(3).Clipped(39)).Sized(84, 84);
        thumbnails.StartRoutine(thumbnails.LoadSpriteIgnoreOldRequest(new ThumbnailLoader.LoadSpriteData(picture), row.FriendSearchCode));
        return row.OnAvatar is { } tapped ? Kit.Tappable(frame, tapped).Named("Avatar") : frame;
    }
}
