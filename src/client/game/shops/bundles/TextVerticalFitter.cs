namespace App.Shop.Combinedsale;

/// <summary>
/// Makes its node as tall as a text needs, up to a ceiling, keeping the width; past the ceiling the text scrolls inside it.
/// Measured when it starts, on <see cref="VerticalFit"/>, and again when the text or its width changes, since a dialog
/// fills its text before its layout has given the text a width.
/// </summary>
public sealed class TextVerticalFitter(Label text) : Component
{
    public float _maxHeight { get; set; } = 300;

    protected override void OnStart()
    {
        VerticalFit();
        this.Watch(() => (text.Text, text.Node.Width), _ => VerticalFit());
    }

    public void VerticalFit() => Node.Height = Math.Min(text.PreferredHeight, _maxHeight);
}
