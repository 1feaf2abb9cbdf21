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
            var button = Kit.Button("", ButtonLook.Glass, () => first.SetExpression(name));
            button.ButtonText.Text = name;
            scrollContent.Add(button);
        }
    }
}
