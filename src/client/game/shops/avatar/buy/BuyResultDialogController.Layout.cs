/*
 * Builds the node trees behind the purchase result: the dialog with its list and OK button, the
 * list's cells, and the face view. Each Build stores the parts it makes in the private fields that
 * the other halves of these classes fill later, so a part left out here would leave its field
 * null. The list asks GetHeightFor for a row's height and View gives the row's view that same
 * height, which keeps the two in step.
 */
using App.BuyAvatarDialog.Controllers;
using App.BuyAvatarDialog.ViewModels;
using CellType = App.BuyAvatarDialog.Models.BuyResultContentItem.CellType;

namespace App.BuyAvatarDialog
{
    public sealed partial class BuyResultDialogController
    {
        /// <summary>
        /// Serves both as the list's first height and as the MaxHeight it is fitted against. The
        /// longest result, paid in gold with a larger closet and buttons, has rows of 176 + 120 + 4
        /// × 72 + 100 = 684 before spacing.
        /// </summary>
        const float ListMaxHeight = 860;

        [Template(TemplatePath)]
        static Node Build()
        {
            // The cell factory reads dialog._contentList when it is run, not when it is written,
            // so it sees the list that this same expression assigns.
            var built = Kit.Dialog<BuyResultDialogController>("BUY_AVATAR_RESULT_TITLE", dialog => Kit.Column(
                (dialog._contentList = Kit.List(new BuyResultContentListController { MaxHeight = ListMaxHeight, Dialog = dialog },
                    () => BuyResultContentCell.Build(dialog._contentList), sides: 0, spacing: 12)).Node
                    .Sized(BuyResultContentCell.Width, ListMaxHeight).Named("BuyResultContentList"),
                Kit.Button("OK", ButtonLook.Normal).ListedIn(dialog).Named("Ok")).Gap(16));
            built._contentList.Padding = 0;
            // The event's signature picks the Close that takes a modal and an index, which fades
            // and raises OnClose. The Close without parameters would remove the dialog and leave
            // the opener untold.
            built.OnClick += built.Close;
            return built.Node;
        }
    }
}

namespace App.BuyAvatarDialog.Controllers
{
    public sealed partial class BuyResultContentCell
    {
        public const float Width = 580;
        /// <summary>
        /// A new row type needs its height here and in GetHeightFor as well as a view in Build;
        /// without the height it falls to 0 and takes no room.
        /// </summary>
        const float LeadHeight = 176, FaceHeight = 120, ChangeHeight = 72, ButtonsHeight = 100;

        /// <summary>The height of the view that shows a row of this type; 0 for a type without one.</summary>
        public static float GetHeightFor(CellType type) => type switch
        {
            CellType.LeadText => LeadHeight,
            CellType.CharaMessage => FaceHeight,
            CellType.CharmChange or CellType.ClosetChange or CellType.PointChange or CellType.GoldChange => ChangeHeight,
            CellType.Buttons => ButtonsHeight,
            _ => 0,
        };

        /// <summary>
        /// Makes a cell able to show any row type, with all its views hidden until UpdateContent
        /// picks one. The node's own height starts at 0, as the height depends on the row it is
        /// given.
        /// </summary>
        public static BuyResultContentCell Build(BuyResultContentListController list)
        {
            var cell = new BuyResultContentCell { _list = list };
            var node = new Node("BuyResultContentCell") { Size = new(Width, 0) };
            cell.View(node, CellType.LeadText, Kit.Row(
                    Kit.Box(Theme.Inset, (cell._thumbnail = Kit.RawPicture(0, 0).Fill(8)).Node).Sized(160, 160),
                    (cell._lead = Kit.Message()).Node.Grow())
                .Gap(Theme.Gap).Wide(Width).Named("Lead"));
            cell.View(node, CellType.CharaMessage, (cell._face = BuyResultFaceView.Build(Width)).Node);
            cell.View(node, CellType.CharmChange, (cell._charm = BuyAvatarContentCell.CharmChange()).Node);
            cell.View(node, CellType.ClosetChange, (cell._closet = Kit.ValueChange(Width, "ROOM_AVATAR_MAX").Named("ClosetChange")).Node);
            cell.View(node, CellType.PointChange, (cell._points = Kit.ValueChange(Width, "GEM").Named("PointChange")).Node);
            cell.View(node, CellType.GoldChange, (cell._gold = Kit.ValueChange(Width, "GOLD").Named("GoldChange")).Node);
            // Looks up list.Dialog at the tap, so the cell itself holds no reference to the
            // dialog.
            cell.View(node, CellType.Buttons, Kit.Button("BUY_AVATAR_RESULT_TO_CLOTHES", ButtonLook.Outline, () => list.Dialog.ChangeSceneAvatarClothes())
                .WithIcon("avatar").Wide(300).Named("ToClothes").Node);
            node.Attach(cell);
            return cell;
        }

        /// <summary>
        /// Registers a view under its type and adds it hidden. Setting _views[type] replaces an
        /// earlier entry but does not take the earlier view off the cell, so call it once per type.
        /// </summary>
        void View(Node cell, CellType type, Node view)
        {
            _views[type] = view;
            cell.Add(view.Hidden().At(Alignment.Center).Tall(GetHeightFor(type)));
        }
    }

    public sealed partial class BuyResultFaceView
    {
        /// <summary>
        /// The picture is 110 square and clipped at 55, half its side, which makes it a circle. The
        /// whole row takes the tap, and PlayVoice does nothing when there is no voice.
        /// </summary>
        public static BuyResultFaceView Build(float width) => Kit.View<BuyResultFaceView>(view => Kit.Tappable(
                Kit.Row(
                    Kit.Group(view._face = Kit.RawPicture(110, 110)).Sized(110, 110).Clipped(55).Backed(Theme.WhitePill),
                    view._speech = Kit.Row(
                            view._voiceIcon = Kit.Icon("voice", 28, Theme.Violet).Node,
                            (view._serif = Kit.Label(size: 26)).Align(Alignment.Left).Grow())
                        .Gap(8).Pad(new Edges(20, 14)).Backed(Theme.SpeechPanel).Grow().Named("Speech"))
                    .Gap(16).Wide(width),
                view.PlayVoice)
            .Silent().Named("Face").Node);
    }
}
