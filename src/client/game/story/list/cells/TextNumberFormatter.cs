
namespace App.StoryScene.StoryList.Controllers;

/// <summary>Caps the number in its node's text at so many digits, and groups them. Any other text is left alone.</summary>
public sealed class TextNumberFormatter(int maxLength = 5, bool separate = true) : Component
{
    long Largest => (long)Math.Pow(10, maxLength) - 1;

    protected override void OnEnable() => Format();

    protected override void OnStart() => Format();

    void Format()
    {
        var label = Node.Require<Label>();
        if (long.TryParse(label.Text, LanguageManager.Culture, out var number))
            label.Text = Math.Min(number, Largest).ToString(separate ? "#,0" : "0", LanguageManager.Culture);
    }
}
