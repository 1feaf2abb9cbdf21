/*
 * Builds the glossary screen as three tabbed pages of cards. Build turns each name in Places and
 * Words into an Illustrated card and each entry of Groups into a Circle card, which holds one
 * Member row per number. A name is the only link between a card and its content: Key makes the
 * text keys from it, and an illustrated card also takes its picture path from it. A new place or
 * word therefore needs its texts and picture under the same name.
 */
namespace App.WorldViewScene;

// An entry's texts are WORLD_<NAME>_TITLE, _NOTE and _TEXT, and its picture is WorldView/<name>.
public sealed partial class WorldViewSceneController
{
    /// <summary>
    /// Inner widths are cut from this: a picture takes 702 - 32 = 670, which leaves 16 on either
    /// side, and a paragraph 702 - 64 = 638.
    /// </summary>
    const float CardWidth = 702;

    static readonly string[] Places = ["town", "lighthouse", "hall", "attic", "street", "cafe", "beach"];
    static readonly string[] Words = ["festival", "nocturne", "sumie", "manager", "ledger", "twelve"];

    /// <summary>
    /// A member's number selects both face and texts: 91 gives Story/Faces/91 and WORLD_91_TITLE.
    /// Cards and rows follow the order written here.
    /// </summary>
    static readonly (string Name, int[] Members)[] Groups =
    [
        ("band", [1, 2, 3, 4]),
        ("trio", [5, 6, 7]),
        ("keepers", [8, 12]),
        ("troupe", [9, 10, 11]),
        ("animals", [91, 92]),
    ];

    /// <summary>
    /// Tab titles and pages are paired by position, so reordering one list means reordering the
    /// other.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<WorldViewSceneController>(_ =>
    [
        Kit.TabbedPages(
                ["WORLD_TAB_PLACES", "WORLD_TAB_PEOPLE", "WORLD_TAB_WORDS"],
                Page(Places.Select(Illustrated)),
                Page(Groups.Select(group => Circle(group.Name, group.Members))),
                Page(Words.Select(Illustrated)))
            .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 })
            .Set(pages => pages.Scroller.LeftArrow!.Node.Visible = pages.Scroller.RightArrow!.Node.Visible = false),
    ]);

    static Node Page(IEnumerable<Node> cards) => Kit.Scroll(Kit.Column([.. cards]).Pad(new Edges(0, 16)));

    static Node Illustrated(string name) => Kit.Column(
            Kit.Group(
                    Kit.Backdrop($"WorldView/{name}"),
                    Kit.Box(Theme.Shade).Bottom(130),
                    Kit.Row(
                            Kit.Text(Key(name, "title"), size: 40).Light().Outlined().Serif().Bold().OneLine(),
                            Kit.Text(Key(name, "note"), size: Theme.CaptionSize).Tinted(Theme.Gold).Outlined().OneLine())
                        .Gap(16).At(Alignment.BottomLeft, 24, 12))
                .Sized(CardWidth - 32, 280).Clipped(18),
            Paragraph(Key(name, "text")))
        .Gap(16).Pad(new Edges(16, 16, 16, 24)).Wide(CardWidth).Backed(Theme.Panel).Named(name);

    static Node Circle(string name, int[] members) => Kit.Panel(
        [
            Kit.Row(
                    Kit.Text(Key(name, "title"), size: 36).Light().Serif().Bold().OneLine(),
                    Kit.Text(Key(name, "note"), size: Theme.CaptionSize).Light().Tinted(Theme.Gold).OneLine())
                .Gap(16).Tall(72).Backed(Theme.Ribbon).Grow(),
            Paragraph(Key(name, "text")),
            .. members.Select(Member),
        ])
        .Gap(16).Wide(CardWidth).Named(name);

    /// <summary>
    /// Clipping at 60, half of the 120 side, makes the square face round.
    /// </summary>
    static Node Member(int charaCode) => Kit.Row(
            Kit.Group(Kit.Picture($"Story/Faces/{charaCode}", 120, 120)).Sized(120, 120).Clipped(60),
            Kit.Column(
                Kit.Text(Key($"{charaCode}", "title"), size: 30).Serif().Bold().OneLine().Tinted(Theme.Violet),
                Kit.Text(Key($"{charaCode}", "text"), size: 24).Align(Alignment.Left).Wide(486)).Gap(2).Align(Alignment.Left))
        .Gap(20).Pad(14).Backed(Theme.Inset).Grow();

    static CommonText Paragraph(string key) => Kit.Text(key, size: 26).Align(Alignment.Left).Wide(CardWidth - 64);

    static string Key(string name, string part) => $"world_{name}_{part}".ToUpperInvariant();
}
