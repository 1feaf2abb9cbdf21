namespace Halden.Story.Driver.Images;

/// <summary>A view for authors: shows the characters placed under its canvas, with a button for each expression.</summary>
public sealed class CharaAuthroingController(Node canvas, Node scrollContent) : Component
{
    protected override void OnStart()
    {
        var characters = canvas.GetAllInChildren<CharacterImage2D>();
        foreach (var character in characters)
        {
            character.Init();
            character.SetExpression("no");
            character.SetEyeBlinkState(EyeBlinkState.Blink);
            character.SetPosition(ImagePosition.Origin.GetRealPosition(canvas.Rect, Vector2.Zero, character.Rect));
        }

        if (characters is not [var first, ..]) return;
        foreach (var name in first.Expressions.Select(expression => expression.Name))
        {
            // The expression's own name, as the scripts write it, under what it looks like.
            var button = Kit.Button(
                Kit.Column(Kit.Label(size: 24).Light().Bold().OneLine().Showing(Describe(name)), Kit.Label(size: 16).Light().OneLine()),
                ButtonLook.Glass,
                () => first.SetExpression(name));
            button.ButtonText = button.Node.GetAllInChildren<CommonText>()[1];
            button.ButtonText.Text = name;
            scrollContent.Add(button);
        }
    }

    static string Describe(string expression) =>
        LanguageManager.Instance.HasText($"DEBUG_FACE_{expression}") ? $"DEBUG_FACE_{expression}".Localize() : expression;
}
