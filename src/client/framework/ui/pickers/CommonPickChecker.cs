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
    public bool CanUncheck { get; set; }

    public bool IsChecked
    {
        get => _button.IsSelected;
        set => ChangeButtonImage(_button.IsSelected = value);
    }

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
        checker._button = PickerLayout.Tile(checker._charaImage, checker._nameText, PickerLayout.Ring(checker._checkImage));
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

    /// <summary>The look of a state: the check mark here; the face and the text colour follow the button's selection.</summary>
    public void ChangeButtonImage(bool isSelected) => SetCheckImage(isSelected);

    protected override void OnCreate()
    {
        _button.Clicked += () =>
        {
            IsChecked = !(CanUncheck && IsChecked);
            Pressed?.Invoke(this);
        };
        this.Watch(() => _button.ButtonIsPressed, isPressed => SetCheckImage(isPressed || IsChecked));
    }
}
