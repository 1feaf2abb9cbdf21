/*
 * Samples is a table of text keys, icons and functions that build a view. The screen starts on a
 * grid of buttons made from it, and a click hands that row's key and a newly built view to Show.
 * Show swaps the contents of the one stage node and derives the title, the note and the back
 * button's visibility from the key. Build stores the nodes that Show works on in the scene's
 * fields, so it has to run before OnStart opens the menu. The back button goes through ShowMenu,
 * which builds the menu again.
 */
namespace Halden.CommonUI.Samples;

/// <summary>A menu of small, complete examples of the common widgets. No screen leads here: open it by its name.</summary>
public sealed class WidgetSampleScene : Component
{
    /// <summary>
    /// Also tells the menu from a sample: Show hides the back button for this key, so a sample that
    /// used it would have no way back.
    /// </summary>
    const string TitleKey = "SAMPLE_TITLE";

    /// <summary>
    /// A row's key needs a second text for the note: SAMPLE_LIST also shows SAMPLE_LIST_NOTE. The
    /// functions run on the click and not when the table is made, so every opening gets new nodes
    /// and controllers, and the ranking's 100,000 costs nothing until it is opened.
    /// </summary>
    static readonly (string Key, string Icon, Func<Node> Build)[] Samples =
    [
        ("SAMPLE_CONTROLS", "tap", ControlsSample.Build),
        ("SAMPLE_PICKERS", "check", () => PickersSample.Build()),
        ("SAMPLE_LIST", "log", FilteredList),
        ("SAMPLE_GRID", "grid",
            () => Kit.Scroll(Kit.GridView(new SimpleGridViewController(), SimpleGridViewCell.Build, 3, 220, 220))),
        ("SAMPLE_PAGED_LIST", "story", PagedList),
        ("SAMPLE_PAGED_GRID", "collection",
            () => Kit.Pager(new SimplePagingGridViewContoroller(), SimplePagingGridViewCell.Build)),
        ("SAMPLE_CHARACTER_LIST", "friend", CharacterList),
        ("SAMPLE_RANKING", "ranking", () => RankingSample.Build(100_000)),
        ("SAMPLE_TABS", "deck", () => SimpleTabViewController.Build()),
        ("SAMPLE_BUTTON_PAGES", "next", () => Kit.ButtonPages(Page(1), Page(2), Page(3))),
        ("SAMPLE_THREE_PAGES", "card", () => SwipedPages(3)),
        ("SAMPLE_TWO_PAGES", "refresh", () => SwipedPages(2)),
        ("SAMPLE_CARDS", "star", () => CardsSample.Build()),
        ("SAMPLE_FIGURE", "partner", () => FigureSample.Build()),
    ];

    /// <summary>
    /// The stage starts NoteHeight below the header. In the paged list the band takes the lowest
    /// 112 and the fade the 56 above it, from 112 to 168.
    /// </summary>
    const float NoteHeight = 96, PageBarHeight = 112, PageFade = 56;

    CommonText _title = null!;
    CommonText _note = null!;
    CommonButton _back = null!;
    Node _stage = null!;

    protected override void OnStart() => ShowMenu();

    static Node FilteredList()
    {
        var list = Kit.List(new SimpleListViewController(), SimpleListViewCell.Build);
        return WithFilter(list, list.Sort, list.LoadData);
    }

    static Node PagedList()
    {
        var pager = Kit.Pager(new SimplePagingListViewController(), SimplePagingListViewCell.Build);
        // A page is longer than the screen: its rows fade out into the page bar's band instead of ending on a hard edge.
        var band = Kit.Box(Theme.Dim).Bottom(PageBarHeight);
        var fade = Kit.Box(Theme.Shade).Bottom(PageFade, PageBarHeight);
        // Later children are drawn on top, so the band lies behind the pager and the fade over its
        // rows.
        return WithFilter(Kit.Group(band, pager, fade), () => pager.Sort(SampleData.Ticket), pager.RevertList);
    }

    static Node CharacterList()
    {
        var list = Kit.List(new CharacterListViewController(), CharacterCell.Build, "SAMPLE_EMPTY");
        return WithFilter(list, list.Sort, list.LoadData);
    }

    static Node WithFilter(Node view, Action narrow, Action widen)
    {
        // The button ends at 16 + 72 = 88, inside the strip of 96 that the view leaves free at its
        // top. A taller button needs a larger strip.
        var filter = Kit.Button("SAMPLE_ONLY_TICKETS", ButtonLook.Toggle).Sized(300, 72).At(Alignment.TopRight, Theme.Gap, 16);
        // The flip happens inside the test, so the new state picks the action: switching on runs
        // narrow, switching off runs widen.
        filter.OnClick += () => ((filter.IsSelected = !filter.IsSelected) ? narrow : widen)();
        return Kit.Group(view.Fill(new Edges(0, 96, 0, 0)), filter);
    }

    static Node SwipedPages(int count)
    {
        // A count of 2 gives the numbers 1 and 2, and each needs its own texts and picture:
        // SAMPLE_PAGE_2, SAMPLE_PAGE_2_TEXT and Item/2_l.
        var numbers = Enumerable.Range(1, count).ToArray();
        var pages = Kit.TabbedPages(numbers.Select(number => $"SAMPLE_PAGE_{number}"), [.. numbers.Select(Page)]);
        return Kit.Group(pages.Fill(new Edges(0, Theme.Gap, 0, Theme.HeaderHeight)), pages.PageButtons = Kit.PageButtons());
    }

    static Node Page(int number) => Kit.Group(
        Kit.Box(Theme.Panel, Kit.Column(Kit.Picture($"Item/{number}_l", 160, 160), Kit.Text($"SAMPLE_PAGE_{number}_TEXT")))
            .Fill(Theme.Gap));

    void ShowMenu() => Show(TitleKey, Kit.Scroll(Kit.Grid(2, 339, 140, [.. Samples.Select(Entry)]).Pad(Theme.Gap)));

    Node Entry((string Key, string Icon, Func<Node> Build) sample) => Kit.Button(
        Kit.Column(Kit.Icon(sample.Icon, 52, Theme.Violet), Kit.Text(sample.Key).Bold().OneLine()).Gap(10),
        ButtonLook.Cell,
        () => Show(sample.Key, sample.Build()));

    void Show(string titleKey, Node view)
    {
        _title.Key = titleKey;
        _note.Key = titleKey + "_NOTE";
        _back.Node.SetActive(titleKey != TitleKey);
        // Has to come before Add, or the new view would go with the old one. The view is built
        // before Show is entered, so a builder that throws leaves the previous view and title in
        // place.
        _stage.DestroyAllChildren();
        _stage.Add(view);
    }

    [Scene(nameof(WidgetSampleScene))]
    static Node Build() => Kit.Screen<WidgetSampleScene>(scene =>
    [
        Kit.Box(
            Theme.HeaderBar,
            Kit.Box(Theme.Trim).Bottom(3),
            Kit.Box(
                Theme.TitlePlate,
                Kit.Icon("sparkle", 20, Theme.Gold).At(Alignment.Left, 16),
                scene._title = Kit.Label(size: 32).Light().Serif().Bold().OneLine().Sized(360, 60),
                Kit.Icon("sparkle", 20, Theme.Gold).At(Alignment.Right, 16)).Sized(440, 64),
            scene._back = Kit.IconButton("back", ButtonLook.Negative, scene.ShowMenu).Throttled(ButtonTimeSpan.None)
                .At(Alignment.Left, 14)).Top(Theme.HeaderHeight),
        // What the open sample shows, in a line or two under the title.
        scene._note = Kit.Label(size: Theme.CaptionSize).Light().Top(y: Theme.HeaderHeight + 14, sides: Theme.Gap),
        scene._stage = Kit.Group().Fill(new Edges(0, Theme.HeaderHeight + NoteHeight, 0, 0)),
    ]);
}
