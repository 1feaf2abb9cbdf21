namespace Halden.CommonUI;

/// <summary>The check mark of an option button, and the colour of its text.</summary>
public sealed class PickerContainerController(CommonText commonText, Node mark) : Component
{
    public bool IsSelected
    {
        get => mark.ActiveSelf;
        set
        {
            mark.SetActive(value);
            commonText.SetTextColor(value);
        }
    }

    /// <summary>Builds an option button that carries this component.</summary>
    public static CommonButton BuildOption()
    {
        var (label, check) = (Kit.Label(ButtonLook.Cell.Text), Kit.CheckMark());
        var option = PickerLayout.Option(label, PickerLayout.Ring(check));
        option.Having(new PickerContainerController(label, check));
        return option;
    }

    /// <summary>Builds an option as a small tile, for a long list of numbers laid out in a grid.</summary>
    public static CommonButton BuildTile()
    {
        var (label, check) = (Kit.Label(ButtonLook.Cell.Text), Kit.CheckMark());
        var option = PickerLayout.NumberTile(label, PickerLayout.Badge(check));
        option.Having(new PickerContainerController(label, check));
        return option;
    }
}
