namespace Halden.CommonUI;

/// <summary>
/// A check button with a character's picture and name. A press checks it, and unless it may be unchecked, that is all.
/// </summary>
public sealed class CommonPickChecker : Component
{
    static readonly Color Unavailable = new(0.62f, 0.62f, 0.62f);

    readonly Node _checkImage = Kit.CheckMark();
    readonly CommonText _nameText = Kit.Label(ButtonLook.Cell.Text);
    Image? _charaImage;
    CommonButton _button = null!;

    /// <summary>Raised after a press has been applied.</summary>
    public event Action<CommonPickChecker>? Pressed;

    public string NameText { get => _nameText.Text; set => _nameText.Text = value; }
    public Sprite? CharaSprite { get => _charaImage?.Sprite; set => _charaImage?.Sprite = value; }

    /// <summary>A press on a checked button unchecks it, as in a toggle.</summary>
    public bool CanUncheck { get; set; }

    /// <summary>
    /// The look follows from the next frame on, and only while the button is enabled: a disabled button that is checked
    /// keeps its unchecked face.
    /// </summary>
    public bool IsChecked { get; set; }

    public bool IsEnabled
    {
        get => _button.Interactable;
        set
        {
            _button.Interactable = value;
            _charaImage?.Color = value ? Color.White : Unavailable;
        }
    }

    /// <summary>Builds the tile of one character.</summary>
    public static CommonPickChecker BuildTile(string name, Sprite? picture) => Kit.View<CommonPickChecker>(checker =>
    {
        checker._charaImage = Kit.Picture(0, 0).Covering();
        (checker.NameText, checker.CharaSprite) = (name, picture);
        checker._button = PickerLayout.Tile(checker._charaImage, checker._nameText, PickerLayout.Badge(checker._checkImage));
        checker._button.ButtonText = checker._nameText;
        return checker._button.Named(name);
    });

    /// <summary>Builds the wide button that stands for all characters.</summary>
    public static CommonPickChecker BuildAll() => Kit.View<CommonPickChecker>(checker =>
    {
        checker._nameText.Key = "ITEM_FILTER_CATEGORY_ALL";
        return checker._button = PickerLayout.Option(checker._nameText, PickerLayout.Ring(checker._checkImage)).Wide(580)
            .Named("All");
    });

    public void SetCheckImage(bool isChecked) => _checkImage.SetActive(isChecked);

    /// <summary>The look of a state: the check mark, the button's face and its text colour.</summary>
    public void ChangeButtonImage(bool isSelected)
    {
        SetCheckImage(isSelected);
        _button.IsSelected = isSelected;
        _button.ButtonTextColorChange(isSelected, true);
    }

    protected override void OnCreate()
    {
        _button.Clicked += () =>
        {
            if (!IsChecked) IsChecked = true;
            else if (CanUncheck) IsChecked = false;
            Pressed?.Invoke(this);
        };
    }

    protected override void OnStart()
    {
        this.Watch(() => IsChecked, isChecked =>
        {
            if (IsEnabled) ChangeButtonImage(isChecked);
        });
        this.Watch(() => _button.ButtonIsPressed, isPressed => SetCheckImage(isPressed || IsChecked));
        SetCheckImage(IsChecked);
    }
}
