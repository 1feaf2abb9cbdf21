/*
 * Builds the manager's node tree, giving each overlay a drawing layer and storing it in the field
 * through which the other methods reach it.
 */
using Halden.LoadingDisplay;

namespace Halden.SceneManager.UIManager;

public sealed partial class HaldenUIManager
{
    /// <summary>
    /// The assignments inside the list fill the fields, so an overlay left out here would leave its
    /// field null. The two progress displays share order 450: over the curtain at 400, under a
    /// forced notice at 500.
    /// </summary>
    [Template(UIManager.PrefabPath)]
    static Node Build() => Kit.Stage<HaldenUIManager>(ui =>
    [
        Layer(DrawOrder.HeaderFooter, ui._parentRoot = Kit.Group().Named("HeaderFooter").Having<HeaderFooterController>()),
        Layer(DrawOrder.Banners, ui._modelessController = Kit.Group().Named("Banners").Having<ModelessController>()),
        Layer(DrawOrder.Curtain, ui._loadingDisplay = LoadingDisplayControl.Build()),
        Layer(DrawOrder.Progress, ui._connectingDisplay = ConnectingDisplayControl.Build()),
        Layer(DrawOrder.Progress, ui._downloadingDisplay = DownloadingDisplay.Build()),
        Layer(DrawOrder.ForcedNotice, ui._forceNoticeModal = ForceNoticeModalController.Build()),
    ]).Named("UIManager").Having<ScreenManager>();

    static Node Layer(int order, Node content) => content.Attach(new DrawLayer { Order = order });
}
