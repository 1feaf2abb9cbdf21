/*
 * Opens each kind of confirmation dialog with the same chapter, prices and holdings, then reads
 * its labels and taps its buttons. The Open helper puts the dialog on the stage and lets it finish
 * opening before a test touches it. Find looks up nodes by name, and Texts flattens the labels
 * into one line for matching.
 */
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories.Chapters;
using Halden.Utilities.Utils;
using static Halden.Story.Brindle.Dialogs.ConfirmDialogResult;

namespace Halden.Tests.Client;

public sealed class ConfirmDialogTests : PointerTest
{
    const string Gold = "<color=#FFEE91FF>";

    /// <summary>
    /// The prices come from the Cost built in Open: 1 ticket, 100 gems, 3 keys, or 3 × 50 = 150
    /// gems in place of keys. The "&lt;" after a gold number is the start of the closing tag, so 7
    /// cannot match 70.
    /// </summary>
    [Theory]
    [InlineData(typeof(DialogPlay), "第2章　第4話", "5", Play, Cancel)]
    [InlineData(typeof(DialogPlayByTicketItem), Gold + "7<", "1", Play, Cancel)]
    [InlineData(typeof(DialogPlayByPoint), Gold + "12,345<", "100", PlayByPoint, Cancel)]
    [InlineData(typeof(DialogByPurchasing), "足りません", "100", Purchase, Cancel)]
    [InlineData(typeof(DialogPlayByKey), Gold + "8<", "3", PlayByKey, Cancel)]
    [InlineData(typeof(DialogPlayByPointPov), "3本", "150", PlayByPoint, Cancel)]
    [InlineData(typeof(DialogByPurchasingPov), Gold + "8<", null, Purchase, Cancel)]
    [InlineData(typeof(DialogReplayPov), "もう一度", null, Play, Cancel)]
    [InlineData(typeof(DialogPlayPremium), "プレミアム", null, Play, Cancel)]
    [InlineData(typeof(DialogResume), "第2章", null, Resume, ResumeFromTop)]
    [InlineData(typeof(DialogResumePremium), "読みかけ", null, Resume, ResumeFromTop)]
    [InlineData(typeof(DialogMission), "第2章", null, ConfirmMission, Cancel)]
    public void EachKindShowsItsPriceAndGivesItsAnswers(
        Type kind, string shown, string? price, ConfirmDialogResult ok, ConfirmDialogResult cancel)
    {
        // The kind is known only at run time, so the generic Build has to be called through
        // reflection.
        var dialog = (ConfirmDialogBase)typeof(ConfirmDialogBase).GetMethod("Build")!.MakeGenericMethod(kind).Invoke(null, null)!;
        var answers = new List<ConfirmDialogResult>();
        dialog.OnClick += answers.Add;
        Open(dialog);

        Tap(Find(dialog, "Ok")!);
        Tap(Find(dialog, "Cancel")!);
        dialog.Close();
        // Tapped after Close on purpose: a closing dialog must give no third answer.
        Tap(Find(dialog, "Ok")!);
        // Read before time moves on, because the dialog is gone once its closing has run.
        var (texts, cost) = (Texts(dialog), Find(dialog, "Cost")?.Require<Label>().Text);
        StepSeconds(0.2f);

        Assert.Contains(shown, texts);
        Assert.Equal(price, cost);
        Assert.Equal([ok, cancel], answers);
        Assert.False(dialog.IsAlive());
    }

    [Fact]
    public void ARouteAndALetterAreMentionedOnlyWhenAtStake()
    {
        var plain = Open(ConfirmDialogBase.Build<DialogPlay>());
        var common = Open(ConfirmDialogBase.Build<DialogPlay>(), "");
        // Here 17 is the sum of the points 11 and 6, and 20 is the total shown beside it.
        var full = Open(ConfirmDialogBase.Build<DialogPlay>(), "b", new DialogLetterInfo(11, 6, 20, IsGaugeVisible: true));

        Assert.DoesNotMatch("ルート|手紙|合計", Texts(plain));
        // A route is given, though empty: it is not route "a", so it warns of the other one.
        Assert.Matches("月明かりルートに決まり", Texts(common));
        Assert.DoesNotMatch("手紙|合計", Texts(common));
        // The pattern also fixes the order of the labels. It can span them because Texts removes
        // line breaks, which "." would not match.
        Assert.Matches("月明かりルート　第4話.*月明かりルートに決まり.*合計20.*17", Texts(full));
    }

    [Fact]
    public void TheLoveBarsFillToTheirPointsAndStopAtFifty()
    {
        // 10 of 50 fills a bar to 0.2. 64 is cut to 50, and the total is made from the cut values:
        // 10 + 50 = 60, not 74.
        var dialog = Open(ConfirmDialogBase.Build<DialogPlay>(), "a", new DialogLetterInfo(10, 64, 52, IsGaugeVisible: true));

        var bars = dialog.Node.GetAllInChildren<Halden.CommonUI.Gauge>().Select(gauge => gauge.Ratio).ToArray();
        Assert.Equal([0.2f, 1f], bars);
        Assert.Equal(("10", "50", "60"), (Label(dialog, "LoveA"), Label(dialog, "LoveB"), Label(dialog, "LoveTotal")));
    }

    static string? Label(Node dialog, string name) => Find(dialog, name)?.Require<Label>().Text;

    static Node? Find(Node dialog, string name) => dialog.Subtree().FirstOrDefault(node => node.Name == name);

    static string Texts(Node dialog) =>
        string.Join(' ', dialog.GetAllInChildren<Label>().Select(label => label.Text.ReplaceLineEndings("")));

    ConfirmDialogBase Open(ConfirmDialogBase dialog, string? route = null, DialogLetterInfo? letter = null)
    {
        Live(dialog);
        // The route is passed twice: as text, where null becomes empty, and as an option, which
        // keeps "no route" apart from an empty one.
        dialog.Open(2, 4, route ?? "", new Cost(1, 100, 3, 50), 7, 8, 12345, 5, Option.Bind(letter), Option.Bind(route));
        StepSeconds(0.2f);
        return dialog;
    }
}
