/*
 * Follows a picture guide from its JSON description to the closed dialog. Guide.Find turns a
 * description and a key into a guide, a modal pages through it, and the managers decide whether a
 * dialog comes at all and report back through a closing or a no-guide callback. The constructor
 * prepares what the tests share: the current scenario event \"1\", an empty guide record and a
 * live foremost canvas to hold the modals.
 */
using App.Common.ResourceDataRequest.Package.Texture;
using App.Event;
using App.Event.CollectEvent;
using App.Event.ScenarioEvent;
using Halden.CommonUI;
using Halden.CommonUI.Controller;
using Halden.Event;
using Halden.User;
using ModalType = App.Event.ScenarioEvent.ScenarioEventGuideManager.ModalType;

namespace Halden.Tests.Client;

/// <summary>The events' picture guides: which description gives a guide, the buttons under its pages, and when one comes.</summary>
public sealed class ScenarioEventGuideTests : ScreenTest
{
    public ScenarioEventGuideTests()
    {
        Server.AtHome();
        var events = EventManager.Instance.ScenarioEventManager;
        Run(EventManager.WaitForRequestDone(events.SetUp(), () => events.SwitchEvent("1")));
        // A recorded guide does not come up by itself again, so the record must be empty before a
        // first showing can be tested.
        UserConfig.SetScenarioEventGuideStatus("");
        Live(ForemostCanvasController.Build());
        Step();
    }

    /// <summary>
    /// Writes the JSON of a guide with pages p1, p2 and so on, none of them scrolling; the ids come
    /// back in the picture paths.
    /// </summary>
    static string Pages(int count) =>
        $$"""{"title": "T", "images": [{{string.Join(",", Enumerable.Range(1, count).Select(page => $$"""{"id": "p{{page}}", "scroll": 0}"""))}}]}""";

    /// <summary>
    /// Broken text, another key and an empty image list are not errors but give no guide, which is
    /// counted as 0 pages. In the last case page b has no scroll field and reads as not scrolling.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("not json {", 0)]
    [InlineData("""{"guides": {"friend": {"title": "T", "images": []}}}""", 0)]
    [InlineData("""{"guides": {"top": {"title": "T", "images": [{"id": "a", "scroll": 1}]}}}""", 0)]
    [InlineData("""{"guides": {"friend": {"title": "T", "images": [{"id": "a", "scroll": 1}, {"id": "b"}]}}}""", 2)]
    public void OnlyADescriptionWithTheKeyAndAPageGivesAGuide(string? description, int pages)
    {
        var guide = Guide.Find(description, "friend");
        Assert.Equal(pages, guide?.SequenceDataList.Count ?? 0);
        if (guide != null)
            Assert.Equal((true, false), (guide.SequenceDataList[0].is_scroll, guide.SequenceDataList[1].is_scroll));
    }

    /// <summary>A dialog whose pages are plain pictures of a fixed size, so that only the paging is looked at.</summary>
    sealed class PlainGuideModal : EventGuideModal
    {
        /// <summary>
        /// Paths in the order they were asked for; the paging test also uses the count to tell
        /// which page has been reached.
        /// </summary>
        public List<string> Loaded { get; } = [];

        public IEnumerator Open(Guide guide) => Init(guide);

        protected override IEnumerator LoadPage(Image image, string path)
        {
            Loaded.Add(path);
            image.Sprite = new Sprite(Texture.Paint(300, 200, _ => { }));
            yield break;
        }

        public static PlainGuideModal Build() => Layout<PlainGuideModal>();
    }

    [Theory]
    [InlineData(1, "O")]
    [InlineData(3, "NNO")]
    public void EveryPageButTheLastHasTheNextButtonAndTheLastTheOk(int count, string buttons)
    {
        var modal = PlainGuideModal.Build();
        ForemostCanvasController.Instance.AddChild(modal.Node);
        var closed = 0;
        // Counts closings, to show at the end that the last button closes the dialog once and not
        // again.
        modal.ModalCloseCallback = () => closed++;
        Run(modal.Open(Guide.Find("{\"guides\": {\"g\": " + Pages(count) + "}}", "g")!));
        ForemostCanvasController.Instance.ShowModal(modal);

        var shown = "";
        for (var page = 0; page < count; page++)
        {
            // Pages load one at a time, so the count reaches page + 1 when the page being waited
            // for has been asked for. Without this wait the tap could still hit the page before,
            // or come while input is off.
            StepUntil(() => Input.Enabled && modal.Loaded.Count == page + 1);
            var (next, ok) = (Node("GuideNext").ActiveInHierarchy, Node("GuideOk").ActiveInHierarchy);
            Assert.NotEqual(next, ok);
            shown += next ? "N" : "O";
            // The page takes the size of its picture, here the 300 by 200 painted in LoadPage.
            Assert.Equal(new Vector2(300, 200), Node("GuidePage").Size);
            Tap(next ? "GuideNext" : "GuideOk");
        }
        StepUntil(() => !modal.IsAlive());

        Assert.Equal(buttons, shown);
        Assert.Equal(Enumerable.Range(1, count).Select(page => $"common/guides/p{page}.png"), modal.Loaded);
        Assert.Equal(1, closed);
    }

    // The collect event's guide fits itself to its page: a page without a picture counts 0, a hidden next button -50;
    // what room is left is shared out evenly round the page and its button.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheCollectGuideIsAsHighAsItsPageAndItsNextButton(int count)
    {
        var modal = Templates.Create<CollectEventGuideModal>(CollectEventGuideModal.TemplatePath);
        ForemostCanvasController.Instance.AddChild(modal.Node);
        Run(modal.Init(new PackageTextureCollectevent(), Guide.Find("{\"guides\": {\"g\": " + Pages(count) + "}}", "g")!));
        ForemostCanvasController.Instance.ShowModal(modal);
        StepUntil(() => Input.Enabled);

        // With one page the next button is hidden and counts -50, giving heights of 130 and 260;
        // with three its real height goes into both sums.
        var next = count > 1 ? Node("GuideNext").Height : -50;
        Assert.Equal(0, Node("GuidePage").Height);
        Assert.Equal((next + 180, next + 310), (modal.Content!.Parent!.Height, modal.BaseObject.Height));

        // The room left over is shared out above the page, between it and the button, and under the button.
        var (band, page, buttons) = (Node("TitleBand").WorldRect, Node("GuidePage").WorldRect, Node("GuideOk").Parent!.WorldRect);
        // Y grows upwards, so a gap is the lower edge of the upper piece less the upper edge of
        // the lower one.
        float[] gaps = [band.Min.Y - page.Max.Y, page.Min.Y - buttons.Max.Y, buttons.Min.Y - modal.BaseObject.WorldRect.Min.Y];
        Assert.All(gaps, gap => Assert.InRange(gap, gaps[0] - 1, gaps[0] + 1));
        // Three equal gaps could also be zero or negative, with the pieces touching or
        // overlapping; this rules that out.
        Assert.True(gaps[0] > 20, $"gaps {string.Join(", ", gaps)}");
    }

    /// <summary>
    /// Searches the open guide dialog's whole subtree, hidden nodes included, which lets the paging
    /// test ask whether a button is inactive. It throws when no dialog is open or the name is
    /// missing.
    /// </summary>
    static Node Node(string name) => Scenes.Find<EventGuideModal>()!.Node.Subtree().First(node => node.Name == name);

    [Fact]
    public void TheLoveMissionGuideComesFromThePackageOnceAndAgainAsHelpAndEachClosingIsRecorded()
    {
        var manager = Live().Attach(new ScenarioEventGuideManager { modalType = ModalType.LoveMission });
        var (closes, none) = (0, 0);

        Run(manager.SetUP(ForemostCanvasController.Instance).ShowModal(() => closes++, () => none++, false));
        var modal = Scenes.Find<ScenarioEventGuideModal>()!;
        Assert.Equal("恋愛ミッション", modal.Title!.Text);
        Assert.Equal(new Vector2(606, 590), Node("GuidePage").Size);
        Tap("GuideNext");
        Tap("GuideOk");
        StepUntil(() => !modal.IsAlive());
        // Closing added one entry to the empty record: a comma, the event code 1, a colon and the
        // 2 of LoveMission.
        Assert.Equal((1, 0, ",1:2"), (closes, none, UserConfig.GetScenarioEventGuideStatus()));

        // The guide is now on record, so the same call opens nothing and takes the no-guide
        // callback instead.
        Run(manager.SetUP(ForemostCanvasController.Instance).ShowModal(() => closes++, () => none++, false));
        Assert.Equal((1, 1), (closes, none));
        Assert.Null(Scenes.Find<ScenarioEventGuideModal>());

        // Help passes over the record and opens the dialog again; its closing still appends a
        // second, equal entry.
        Run(manager.SetUP(ForemostCanvasController.Instance).ShowModalAsHelp(() => closes++, () => none++));
        Scenes.Find<ScenarioEventGuideModal>()!.Close();
        StepUntil(() => Scenes.Find<ScenarioEventGuideModal>() == null);
        Assert.Equal((2, 1, ",1:2,1:2"), (closes, none, UserConfig.GetScenarioEventGuideStatus()));
    }

    // With no collect event running there is no folder to read a guide from: no dialog, and the no-guide callback.
    [Fact]
    public void WithoutAGuideToShowTheCollectManagerSaysSoAndShowsNoDialog()
    {
        var collect = EventManager.Instance.CollectEventManager;
        Run(collect.Initialize(() => collect.SwitchEvent("no such event")));
        var manager = Live().Attach(new CollectEventGuideManager { Type = CollectEventGuideManager.ModalType.ChangePartner });
        var none = 0;
        manager.SetUP(ForemostCanvasController.Instance);

        Run(manager.ShowModal(null, () => none++));
        Assert.Equal(1, none);
        Assert.Null(Scenes.Find<Modal>());
    }
}
