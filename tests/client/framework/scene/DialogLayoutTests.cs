using App.FriendProfile;
using Halden.CommonUI;
using Halden.CommonUI.Controller;

namespace Halden.Tests.Client;

/// <summary>Rules that every dialog's layout keeps, checked on each template that holds one and on the dialogs built in code.</summary>
public sealed class DialogLayoutTests : ScreenTest
{
    static readonly System.Reflection.Assembly Game = typeof(App.Common.ApiRequest).Assembly;

    readonly List<string> _offCentre = [];
    readonly List<string> _backOnTheRight = [];

    public DialogLayoutTests() => Enter(Hall);

    /// <summary>
    /// A lone button stands in the middle of its dialog, and in a row of buttons the way back stands first, on the left.
    /// </summary>
    [Fact]
    public void DialogButtonsStandWherePlayersExpectThem()
    {
        var dialogs = 0;
        foreach (var path in Templates.Paths.Order())
        {
            var root = Templates.Build(path);
            if (root.GetInChildren<Modal>(includeInactive: true) is not { } modal)
            {
                root.Destroy();
                continue;
            }

            dialogs++;
            ForemostCanvasController.Instance.AddChild(root);
            Check(path, root, modal);
        }

        foreach (var modal in new Modal[]
                 {
                     FriendProfileReleaseFinishControl.Place(), FriendProfileBlacklistFinishControl.Place(),
                     FriendProfileCautionControl.Place(), FriendProfileErrorWindowControl.Place(),
                     FriendProfileBlacklistErrorControl.Place(), FriendProfileApplicateFinishPopupControl.Place(null!),
                     App.Common.FriendRequest.ConfirmFriendRequestModal.Place(),
                 })
            Check(modal.GetType().Name, modal.Node, modal);

        Assert.InRange(dialogs, 50, int.MaxValue);
        Assert.Empty(_offCentre);
        Assert.Empty(_backOnTheRight);
    }

    void Check(string name, Node root, Modal modal)
    {
        // Only the layout is under test: the game's own parts, which would load and ask the server, stay asleep.
        foreach (var part in root.Subtree().SelectMany(node => node.Components).Where(part => part.GetType().Assembly == Game))
            part.Enabled = false;
        root.SetActive(true);
        modal.Node.SetActive(true);
        Step(2);
        var body = modal.BaseObject;
        foreach (var button in LoneButtons(body))
        {
            var shift = button.Node.WorldRect.Center.X - body.WorldRect.Center.X;
            if (Math.Abs(shift) > 1) _offCentre.Add($"{name}: {button.Node.Name} {shift:+0;-0}");
        }

        foreach (var row in ButtonRows(body))
        {
            var positive = row.FindIndex(button => button.IsPositive);
            if (positive >= 0 && row.FindLastIndex(button => !button.IsPositive) > positive)
                _backOnTheRight.Add($"{name}: {string.Join(" ", row.Select(button => button.Node.Name))}");
        }

        root.Destroy();
        Step();
    }

    static IEnumerable<List<CommonButton>> ButtonRows(Node body) =>
        body.Subtree(includeInactive: false)
            .Where(node => node.Get<RowLayout>() != null && node.GetInParent<ScrollView>() == null)
            .Select(row => row.Children.Where(child => child.ActiveSelf).Select(child => child.Get<CommonButton>()).OfType<CommonButton>().ToList())
            .Where(buttons => buttons.Count > 1);

    /// <summary>Buttons that are the only thing with a width in a row of a dialog's body, outside any list.</summary>
    static IEnumerable<Button> LoneButtons(Node body) =>
        body.Subtree(includeInactive: false)
            .Where(node => node.Get<RowLayout>() != null && node.GetInParent<ScrollView>() == null)
            .Select(row => row.Children.Where(child => child.ActiveSelf && child.Width > 0.5f).ToList())
            .Where(wide => wide.Count == 1 && wide[0].Get<Button>() != null)
            .Select(wide => wide[0].Get<Button>()!);
}
