namespace App.Common.CharaPickerDialog.Controller;

/// <summary>A screen's character filter, and the dialog that changes it. It starts at all characters.</summary>
public sealed class CharaPickerDialogController(Func<string, Sprite?> charaIcon)
{
    public const string MainCharaType = "main";
    public const string PetCharaType = "pet";
    public const string EtcCharaType = "etc";
    public const string PrologueCharaCd = Const.StrNoSelectCharaCode1;
    public const string CommonCharaCd = Const.StrNoSelectCharaCode2;

    List<CharaMstMin> _charaMst = [];
    IReadOnlyList<string>? _enabledCharaCds;

    // 0 stands for all, and the characters count from 1.
    int _selectIndex;

    public CharaPickerDialogController() : this(charaCd => BuiltIn.Sprite($"Story/Faces/{charaCd}")) { }

    public string SelectCharaName => Selected?.CharaName ?? "FILTER_ALL".Localize();

    /// <summary>Empty for all characters. Setting a code that is not listed changes nothing.</summary>
    public string SelectCharaCd
    {
        get => Selected?.CharaCd ?? "";
        set => _selectIndex =
            _charaMst.FindIndex(chara => chara.CharaCd == value) is >= 0 and var found ? found + 1 : _selectIndex;
    }

    CharaMstMin? Selected => _charaMst.ElementAtOrDefault(_selectIndex - 1);

    /// <summary>Lists the characters of the given types and those with the given codes; with neither, everyone.</summary>
    public void Init(
        IEnumerable<JsonDict> charaMst,
        IReadOnlyList<string>? types = null,
        IReadOnlyList<string>? charaCds = null,
        IReadOnlyList<string>? enabledCharaCds = null)
    {
        _enabledCharaCds = enabledCharaCds;
        _charaMst =
        [
            .. charaMst
                .Where(row => (types ?? charaCds) == null
                    || (types ?? []).Contains(row.GetAsString("type"))
                    || (charaCds ?? []).Contains(row.GetAsString("chara_cd")))
                .OrderBy(row => row.GetAsInt("chara_cd"))
                .Select(row => new CharaMstMin(row.GetAsString("chara_cd"), row.GetAsString("chara_name"))),
        ];
    }

    /// <summary>Calls back after a confirmed choice. A negative first choice stands for the present one.</summary>
    public void ShowDialog(Action<string>? callback, int initialSelect = -1)
    {
        // A character without an icon is left out, so the dialog's positions need not be the list's.
        List<int> indexAt = [0];
        List<CommonCharaPicker.PickerCharaParams> entries = [];
        foreach (var (index, chara) in _charaMst.Index())
        {
            if (charaIcon(chara.CharaCd) is not { } icon)
            {
                Log.Warning($"Character icon texture is not bind. : {index}.{chara.CharaName}");
                continue;
            }
            indexAt.Add(index + 1);
            entries.Add(new(chara.CharaName, icon, _enabledCharaCds?.Contains(chara.CharaCd) ?? true));
        }

        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonCharaPicker>(CommonCharaPicker.TemplatePath);
        picker.Init(entries, indexAt.IndexOf(initialSelect < 0 ? _selectIndex : initialSelect), (button, position) =>
        {
            if (button != PickerLayout.DecideIndex) return;
            _selectIndex = indexAt[position];
            callback?.Invoke(SelectCharaCd);
        });
        picker.Modal.Show();
    }

    sealed record CharaMstMin(string CharaCd, string CharaName);
}
