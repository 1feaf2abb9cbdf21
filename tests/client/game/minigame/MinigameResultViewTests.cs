/*
 * Feeds numbers to the stamina and user status views of the minigame result and reads back the
 * labels and gauge they produce. Each view is built, brought live and set up, then its parts are
 * found by node name through Named and Descendant.
 */
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using Halden.CommonUI;
using App.Minigame.ResultViews;

namespace Halden.Tests.Client;

public sealed class MinigameResultViewTests : EngineTest
{
    /// <summary>
    /// Only the gauge is held between 0 and 1. The text keeps the raw number, so -5 gives an empty
    /// gauge and "-5/100".
    /// </summary>
    [Theory]
    [InlineData(37, 0.37f, "37/100")]
    [InlineData(150, 1, "150/100")]
    [InlineData(-5, 0, "-5/100")]
    public void StaminaFillsItsGaugeUpToAHundredAndIsWrittenAsItIs(long stamina, float ratio, string text)
    {
        var view = Live(MinigameResultStaminaView.Build().Node).Require<MinigameResultStaminaView>();

        view.Setup(stamina);

        Assert.Equal(ratio, view.Node.GetInChildren<Gauge>()!.Ratio, 3);
        Assert.Equal(text, Named(view.Node, "Stamina").Text);
    }

    [Fact]
    public void TheEventVariantShowsTheEventPointsAndTheirDetailAndTheOtherHerMiniGamePoints()
    {
        var view = Live(UserStatusView.Build().Node).Require<UserStatusView>();
        var status = new JsonDict { ["minigame_point"] = 348L, ["gold"] = 6480L, ["stamina_point"] = 0L };

        view.Setup(status, 348, 3480);
        Assert.Equal(("348", "+348", false), Shown(view));

        // The same view is set up a second time, so this also checks that the event variant
        // replaces the earlier points and reveals the detail that Setup had left hidden.
        view.SetupEvent(status, new JsonDict { ["event_p"] = 12000L }, 900, 120, 30, 3480);
        Assert.Equal(("12,000", "+900", true), Shown(view));
        Assert.Equal(("6,480", "+3,480"), (Named(view.Node, "Gold").Text, Named(view.Node, "GoldGain").Text));
    }

    static CommonText Named(Node root, string name) => Descendant(root, name)!.Require<CommonText>();

    static Node? Descendant(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Descendant(child, name)).FirstOrDefault(found => found != null);

    /// <summary>
    /// Gathers the total, the gain and the detail's visibility, so that one assertion compares the
    /// whole state.
    /// </summary>
    static (string, string, bool) Shown(UserStatusView view) => (
        Named(view.Node, "Points").Text, Named(view.Node, "PointsGain").Text,
        Descendant(view.Node, "PointDetail")!.ActiveSelf);
}
