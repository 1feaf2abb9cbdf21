/*
 * Offers one button for each kind of picker and writes the picked value into a shared line of
 * text. Each handler creates its modal from a template path, fills it, attaches a callback and
 * then shows it. The last quantity and partner are kept in fields, so those two pickers open on
 * the earlier choice. Portraits are loaded once at the start and passed to the pickers that show
 * faces.
 */
using App.CommonUI.Modal;
using Halden.CommonUI.Blur;
using Halden.CommonUI.CharaPicker;
using Halden.CommonUI.Picker;

namespace Halden.CommonUI.Samples;

/// <summary>Opens each of the pickers, and shows what it reports.</summary>
sealed class PickersSample : Component
{
    /// <summary>
    /// Decide is the button number that the callbacks compare with before they accept a choice.
    /// Gold / Price also sets how many quantities are offered: 12.
    /// </summary>
    const int Decide = 1, Price = 150, Gold = 1800;

    /// <summary>
    /// Indexed from zero, so partner 1 is at 0. An entry stays null until its texture has arrived.
    /// </summary>
    readonly Sprite?[] _portraits = new Sprite?[SampleData.Partners];
    CommonText _report = null!;
    UIChangeDataController _gold = null!;
    BlurController _blur = null!;
    /// <summary>
    /// The quantity counts from 1. For the partner, 0 means all and n means the partner numbered n.
    /// </summary>
    int _quantity = 1, _partner;

    static ForemostCanvasController Dialogs => ForemostCanvasController.Instance;

    public static PickersSample Build() => Kit.View<PickersSample>(sample =>
    {
        var blurred = Kit.RawPicture(Screen.Width, Screen.Height).Covering().At(Alignment.Bottom).Hidden();
        return Kit.Group(
            Kit.Panel(
                Kit.Button("SAMPLE_PICK_QUANTITY", ButtonLook.Normal, sample.PickQuantity).Grow(),
                sample._gold = Kit.ValueChange(620, "SAMPLE_GOLD").Set(row => row.Init(Gold, Gold - Price, useUpDownArrow: true)),
                Kit.Button("SAMPLE_PICK_ROW", ButtonLook.Outline, sample.PickRow).Grow(),
                Kit.Button("SAMPLE_PICK_CHARA", ButtonLook.Outline, sample.PickCharacter).Grow(),
                Kit.Button("SAMPLE_PICK_SEVERAL", ButtonLook.Outline, sample.PickSeveral).Grow(),
                Kit.Button("SAMPLE_PICK_PARTNER", ButtonLook.Outline, sample.PickPartner).Grow(),
                Kit.Button("SAMPLE_PICTURES", ButtonLook.Outline, sample.ShowPictures).Grow(),
                sample._report = Kit.Text("SAMPLE_PICK_HINT", TextTypeStatus.Alert)).Top(y: Theme.Gap, sides: Theme.Gap),
            blurred).Having(sample._blur = new BlurController(blurred));
    });

    protected override IEnumerator OnStartRoutine()
    {
        var package = new PackageTextureChara();
        yield return SamplePackages.Load(package);
        // Waits for each portrait before asking for the next. The callback captures an index of
        // its own per pass, so each texture lands in its own slot: index 0 loads key 1.
        foreach (var index in Enumerable.Range(0, _portraits.Length))
            yield return package.LoadCommonThumbnail(texture => _portraits[index] = new Sprite(texture), $"{index + 1}", this);
    }

    /// <summary>
    /// Turns a zero-based index into the partner's number, which starts at 1.
    /// </summary>
    static string NameOf(int index) => SampleData.PartnerName(index + 1);

    /// <summary>
    /// Takes an object because the pickers hand over numbers as well as text.
    /// </summary>
    void Report(object? choice) => _report.Text = "SAMPLE_PICKED".Localize(choice);

    void PickQuantity()
    {
        var picker = Dialogs.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        // The picker works with zero-based positions, hence the shift both ways. Position 1 is
        // quantity 2 and leaves 1800 - 300 = 1500; the last, 11, is quantity 12 and leaves 0.
        picker.Init(Enumerable.Range(1, Gold / Price), _quantity - 1, (button, index) =>
        {
            if (button != Decide) return;
            Report(_quantity = index + 1);
            _gold.AfterCount = Gold - Price * _quantity;
        });
        picker.Show();
    }

    void PickRow()
    {
        var picker = Dialogs.InstantiateModal<PickerController>(PickerController.TemplatePath);
        picker.IsAutoCloseWithDestroyEnable = true;
        picker.SetData(Enumerable.Range(1, 99).Select(count => "SAMPLE_PIECES".Localize(count)));
        // Position 49 is the fiftieth row, the one for 50 pieces; the list is then centred on the
        // same row.
        picker.OnSelectedToggleExclusion(49, null);
        picker.Centering(49);
        picker.OnClickSelect += (_, text) => Report(text);
        picker.Show();
    }

    void PickCharacter()
    {
        var picker = Dialogs.InstantiateModal<CommonCharaPicker>(CommonCharaPicker.TemplatePath);
        // The first ten partners are enabled; 11 and 12 are listed but disabled.
        var entries =
            _portraits.Select((face, index) => new CommonCharaPicker.PickerCharaParams(NameOf(index), face, Enabled: index < 10));
        picker.Init([.. entries], _partner, (button, choice) =>
        {
            // Choice 0 stands for all, so partners are shifted by one: choice 3 names index 2,
            // which is partner 3. The choice is stored as it came, ready to be passed to Init next
            // time.
            if (button == Decide) Report((_partner = choice) == 0 ? "ITEM_FILTER_CATEGORY_ALL".Localize() : NameOf(choice - 1));
        });
        picker.Modal.Show();
    }

    void PickSeveral()
    {
        var picker = Dialogs.InstantiateModal<CommonGridView>(CommonGridView.TemplatePath);
        var entries = _portraits.Select((face, index) => new GridCharaParams(NameOf(index), face));
        picker.Init([.. entries], [0, 2], (button, choices) =>
        {
            if (button != Decide) return;
            // The reported choices count from 1, while NameOf expects an index from 0.
            Report(string.Join('、', choices.Select(choice => NameOf(choice - 1))));
            // Reached only after Decide; any other button returns above without a report.
            picker.Modal.Destory();
        });
        picker.Modal.Show();
    }

    void PickPartner()
    {
        var picker = Dialogs.InstantiateModal<CharaPickerController>(CharaPickerController.TemplatePath);
        picker.IsAutoCloseWithDestroyEnable = true;
        picker.OnClickSelect += Report;
        picker.Show(this, ["0", "1", "2", "5", "7", "1001"], "0", isEnableCommon: true);
    }

    void ShowPictures()
    {
        var modal = Dialogs.InstantiateModal<PickUpImageModal>(PickUpImageModal.TemplatePath);
        modal.IsAutoCloseWithDestroyEnable = true;
        modal.Initialize(
            [
                new(BuiltIn.Sprite("Samples/howto_partner")?.Texture, "SAMPLE_PICTURE_1", "NEXT"),
                new(BuiltIn.Sprite("Samples/howto_choice")?.Texture, "SAMPLE_PICTURE_2"),
            ]);
        modal.Show();
        _blur.SetBlur(modal);
    }
}
