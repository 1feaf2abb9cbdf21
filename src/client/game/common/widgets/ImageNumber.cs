
namespace App.Common;

/// <summary>A whole number drawn as a row of pictures: one for each digit, and one for anything else (the separators).</summary>
public sealed class ImageNumber : Component
{
    public enum Align
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    long _beforeValue;
    readonly List<Image> _numImages = [];
    bool _isReady;

    /// <summary>The number to show. A change is drawn in the next frame.</summary>
    public long Value { get; set; }

    /// <summary>Exactly ten pictures, one for each digit.</summary>
    public Sprite?[] Numbers { get; set; } = [];

    public Sprite? Separator { get; set; }

    public bool UseSeparator { get; set; }

    public Align Alignment { get; set; }

    public bool RaycastTarget { get; set; }

    /// <summary>The row in the house digits, which every screen may use.</summary>
    public static ImageNumber Standard(bool useSeparator = true, Align alignment = Align.Center) => new()
    {
        Numbers = [.. Enumerable.Range(0, 10).Select(digit => BuiltIn.Sprite($"UI/Digits/{digit}"))],
        Separator = BuiltIn.Sprite("UI/Digits/comma"),
        UseSeparator = useSeparator,
        Alignment = alignment,
    };

    public static float GetAlignCorrection(Align align) => align switch
    {
        Align.Left => 1f,
        Align.Right => -1f,
        _ => 0f,
    };

    protected override void OnStart()
    {
        if (Numbers.Length != 10 || Numbers.Any(number => number == null))
            Log.Error("0~9までの数字画像を設定してください");
        else if (UseSeparator && Separator == null)
            Log.Error("桁区切り画像を設定してください");
        else
        {
            _isReady = true;
            ChangeImageValue();
        }
    }

    protected override void OnUpdate()
    {
        if (_isReady && Value != _beforeValue) ChangeImageValue();
    }

    /// <summary>Draws the value at once.</summary>
    public void ChangeImageValue()
    {
        _beforeValue = Value;
        foreach (var image in _numImages) image.Node.Destroy();
        _numImages.Clear();

        var text = UseSeparator ? Value.ToString("N0", LanguageManager.Culture) : Value.ToString(LanguageManager.Culture);
        var sum = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var sprite = char.IsAsciiDigit(text[i]) ? Numbers[text[i] - '0'] : Separator;
            var image = new Node($"num{i}").Attach(new Image { Sprite = sprite, RaycastTarget = RaycastTarget });
            _numImages.Add(image);
            sum += sprite?.Size.X ?? 0;
        }

        var x = ((sum - Node.Width) * 0.5f * GetAlignCorrection(Alignment)) - (sum * 0.5f);
        foreach (var image in _numImages)
        {
            var size = image.Sprite?.Size ?? Vector2.Zero;
            image.Node.SetParent(Node);
            image.Node.LocalScale = Vector2.One;
            image.Node.SizeDelta = size;
            image.Node.AnchoredPosition = new Vector2(x + (size.X * 0.5f), 0);
            x += size.X;
        }
    }
}
