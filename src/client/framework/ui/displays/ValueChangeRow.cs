
namespace Halden.CommonUI;

/// <summary>A value before and after a change. The second is coloured by whether it went up, went down or stayed.</summary>
public abstract class ValueChangeRow(CommonText beforeCountText, CommonText afterCountText) : Component
{
    public long BeforeCount { get; set => Show(ref field, value); }
    public long AfterCount { get; set => Show(ref field, value); }

    protected override void OnCreate() => ShowCounts();

    protected virtual void ShowCounts()
    {
        beforeCountText.Text = BeforeCount.ToString("N0", LanguageManager.Culture);
        afterCountText.Text = AfterCount.ToString("N0", LanguageManager.Culture);
        afterCountText.TextColor = Direction(BeforeCount, AfterCount);
    }

    /// <summary>The colour of an after value: down, up, or the same as before.</summary>
    public static TextTypeStatus Direction(long before, long after) => after.CompareTo(before) switch
    {
        < 0 => TextTypeStatus.NumberStatusDown,
        > 0 => TextTypeStatus.NumberStatusUp,
        _ => TextTypeStatus.NumberStatusBefore,
    };

    void Show(ref long count, long value)
    {
        count = value;
        ShowCounts();
    }
}

/// <summary>A value change with an icon in front.</summary>
public sealed class UIChangeDataWithImageController(Image iconImage, CommonText before, CommonText after)
    : ValueChangeRow(before, after)
{
    public Sprite? Icon { get => iconImage.Sprite; set => iconImage.Sprite = value; }

    /// <summary>The icons are drawn white, for a tint; a picture keeps its own colours under white.</summary>
    public Color IconColor { get => iconImage.Color; set => iconImage.Color = value; }
}
