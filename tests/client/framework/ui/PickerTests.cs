/*
 * Checks the picker dialogs: option pickers, checkbox grids, character pickers, the scrolling row
 * picker and the closing of a dialog. Pickers are created from templates and given their entries
 * and a callback, then opened; a tap on a button sends the choice to that callback. Whether
 * entries are set before or after the dialog has opened can change the result, so the order of
 * calls in a test matters.
 */
using Halden.CommonUI;
using Halden.CommonUI.Picker;

namespace Halden.Tests;

public sealed class PickerTests : PointerTest
{
    /// <summary>
    /// Five options end at index 4, so 9 is pulled back to 4, while -1 passes through unchanged as
    /// no choice.
    /// </summary>
    [Theory]
    [InlineData(9, 4)]
    [InlineData(-1, -1)]
    public void TheFirstChoiceIsKeptWithinTheOptions(int firstSelect, int expected)
    {
        (int, int)? answer = null;
        var picker = Templates.Create<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init([1, 2, 3, 4, 5], firstSelect, (button, index) => answer = (button, index));
        Decide(Opened(picker.Modal));
        Assert.Equal((1, expected), answer);
        // Deciding also closes the picker; the second that Decide waits lets it be destroyed
        // first.
        Assert.False(picker.IsAlive());
    }

    [Fact]
    public void CheckedBoxesAreReportedFromOneAndSelectAllFollowsThem()
    {
        List<int> answer = [];
        var grid = Templates.Create<CommonGridView>(CommonGridView.TemplatePath);
        grid.Init([.. "abc".Select(name => new GridCharaParams($"{name}", null))], [0, 2], (_, boxes) => answer = boxes);
        // The first checker in the grid is the select-all box, so the entries' own boxes start at
        // position 1.
        var (all, boxes) =
            (Opened(grid.Modal).Node.GetInChildren<CommonPickChecker>()!, grid.Node.GetAllInChildren<CommonPickChecker>()[1..]);
        // Boxes a and c were checked at the start; checking b completes the set and must turn
        // select-all on, and clearing a must turn it off again.
        Tap(boxes[1]);
        Assert.True(all.IsChecked);
        Tap(boxes[0]);
        Assert.False(all.IsChecked);
        Decide(grid.Modal);
        // Boxes b and c have indexes 1 and 2 but are reported counted from one.
        Assert.Equal([2, 3], answer);
    }

    /// <summary>
    /// Select-all goes by the length of the list, not by distinct entries: 0, 1, 2, 2 has four
    /// items for four entries and counts as full. A list given before the dialog starts leaves it
    /// unchecked, even when full.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3 }, false)]
    [InlineData(false, new[] { 0, 1, 2, 3 }, true)]
    [InlineData(false, new[] { 0, 1, 2, 2 }, true)]
    [InlineData(false, new[] { 0, 1, 2 }, false)]
    public void SelectAllStartsCheckedOnlyForAFullPreCheckListAfterTheDialogStarted(
        bool initBeforeStart, int[] checkOn, bool expected)
    {
        var grid = Templates.Create<CommonGridView>(CommonGridView.TemplatePath);
        var entries = "abcd".Select(name => new GridCharaParams($"{name}", null)).ToList();
        if (initBeforeStart) grid.Init(entries, checkOn, null);
        Opened(grid.Modal);
        if (!initBeforeStart) grid.Init(entries, checkOn, null);
        Step();
        Assert.Equal(expected, grid.Node.GetInChildren<CommonPickChecker>()!.IsChecked);
    }

    [Fact]
    public void ASecondGridInitWithOtherEntriesAddsItsBoxesAfterTheFirst()
    {
        var grid = Templates.Create<CommonGridView>(CommonGridView.TemplatePath);
        grid.Init([new("a", null), new("b", null)], null, null);
        grid.Init([new("a", null), new("b", null)], null, null);
        // Repeating Init with equal entries adds no boxes; the extra one is select-all. Other
        // entries are added to the old ones, hence 2 + 3 + 1 below.
        Assert.Equal(2 + 1, grid.Node.GetAllInChildren<CommonPickChecker>().Count);
        grid.Init([new("c", null), new("d", null), new("e", null)], [0], null);
        Assert.Equal(2 + 3 + 1, grid.Node.GetAllInChildren<CommonPickChecker>().Count);
    }

    /// <summary>
    /// Box 0 stands for everyone and a to c follow as 1 to 3. Index 0 is checked only once frames
    /// have run, 3 is checked within Init, and 9 and -1 check nothing but are reported as 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false, false }, new[] { true, false, false, false }, 0)]
    [InlineData(3, new[] { false, false, false, true }, new[] { false, false, false, true }, 3)]
    [InlineData(9, new[] { false, false, false, false }, new[] { false, false, false, false }, 0)]
    [InlineData(-1, new[] { false, false, false, false }, new[] { false, false, false, false }, 0)]
    public void TheFirstCharacterChoiceIsAllOneFrameLaterAnEntryAtOnceOrNothing(
        int index, bool[] atInit, bool[] afterAFrame, int reported)
    {
        int? answer = null;
        var picker = Templates.Create<CommonCharaPicker>(CommonCharaPicker.TemplatePath);
        picker.Init([new("a", null), new("b", null), new("c", null)], index, (_, choice) => answer = choice);
        var boxes = picker.Node.GetAllInChildren<CommonPickChecker>();
        Assert.Equal(atInit, boxes.Select(box => box.IsChecked));
        Opened(picker.Modal);
        Assert.Equal(afterAFrame, boxes.Select(box => box.IsChecked));
        picker.OnClickButton(picker.Modal, 0);
        Assert.Equal(reported, answer);
    }

    [Fact]
    public void OneCharacterIsCheckedAtATimeEvenWhenNoneWasChosenFirst()
    {
        var picker = Templates.Create<CommonCharaPicker>(CommonCharaPicker.TemplatePath);
        picker.Init([new("a", null), new("b", null), new("c", null)], 9, null);
        var boxes = Opened(picker.Modal).Node.GetAllInChildren<CommonPickChecker>();
        // Starting from no choice, a tap moves the single check. Tapping box 2 twice shows that
        // the checked box cannot be cleared by its own tap.
        foreach (var (tapped, expected) in new[]
                 {
                     (1, new[] { false, true, false, false }), (2, new[] { false, false, true, false }),
                     (2, new[] { false, false, true, false }), (0, new[] { true, false, false, false }),
                     (3, new[] { false, false, false, true }),
                 })
        {
            Tap(boxes[tapped]);
            Step(2);
            Assert.Equal(expected, boxes.Select(box => box.IsChecked));
        }
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. Three rows have no room to scroll, and the first and
    /// last of fifty cannot reach the middle, so the position stops at the end.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(50, 25, 0.5)]
    [InlineData(50, 0, 1)]
    [InlineData(50, 49, 0)]
    public void CentringARowStopsAtTheEnds(int rows, int index, float expectedPosition)
    {
        var picker = Templates.Create<PickerController>(PickerController.TemplatePath);
        picker.SetData(Enumerable.Range(0, rows).Select(row => $"{row}"));
        // The row is chosen before the dialog opens, so the choice has to survive the opening.
        picker.Centering(index);
        var list = Opened(picker).Node.GetInChildren<PickerListViewController>()!;
        Assert.Equal(expectedPosition, list.CachedScrollRect.VerticalPosition, 0.02);
        Assert.Contains(list.Cells, cell => cell.DataIndex == index);
    }

    [Fact]
    public void AnAppDialogFadesQuicklyAndIsThenDestroyed()
    {
        var modal = Opened(Shown(Kit.Dialog<App.CommonUI.Modal.AppModal>("OK", _ => Kit.Message())));
        modal.Destory();
        StepSeconds(0.1f);
        // A tenth of a second into the fade the alpha may lie between 0.3 and 0.7.
        Assert.Equal(0.5, modal.Node.Require<CanvasGroup>().Alpha, 0.2);
        StepSeconds(0.7f);
        // Input must be enabled again once the dialog is gone, or the screen would stay deaf to
        // touches.
        Assert.Equal((false, true), (modal.IsAlive(), Input.Enabled));
    }

    Modal Opened(Modal modal)
    {
        modal.Show();
        // Opening takes several frames, and the tests tap only when the dialog reports itself
        // open.
        StepUntil(() => modal.ModalIsOpen);
        return modal;
    }

    void Decide(Modal modal)
    {
        Tap(modal.Buttons[1]!);
        StepSeconds(1);
    }
}
