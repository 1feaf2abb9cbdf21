/*
 * Shows one standing figure with a caption, and two buttons that step through the figures and the
 * expressions. Both choices are kept as indexes; a button moves one of them and runs Show, which
 * reads both again and passes them to the loader. OnStartRoutine must finish the loader's Prepare
 * before the first Show.
 */
using Halden.CommonUI.Character;

namespace Halden.CommonUI.Samples;

/// <summary>A standing picture whose expression and character can be changed.</summary>
sealed class FigureSample : Component
{
    static readonly (int Partner, string Image)[] Figures = [(1, "1_1_1_1_1"), (2, "2_1_1_2_1"), (7, "7_1_1_2_1")];
    static readonly (string Code, string Name)[] Expressions =
        [("no", "SAMPLE_FACE_PLAIN"), ("sm", "SAMPLE_FACE_SMILE"), ("blush", "SAMPLE_FACE_BLUSH"), ("surprise", "SAMPLE_FACE_SURPRISE")];

    CharacterAssetBundleLoader _loader = null!;
    CommonText _caption = null!;
    int _figure, _expression;

    public static FigureSample Build() => Kit.View<FigureSample>(sample => Kit.Group(
        sample._loader = Kit.Group().Clipped().Having<CharacterAssetBundleLoader>(),
        Kit.Panel(
            sample._caption = Kit.Label().Bold(),
            Kit.Row(
                Kit.Button("SAMPLE_FIGURE_NEXT", ButtonLook.Violet, () => sample.Step(ref sample._figure, Figures.Length)),
                Kit.Button(
                    "SAMPLE_FIGURE_FACE", ButtonLook.Normal, () => sample.Step(ref sample._expression, Expressions.Length))))
            .Bottom(y: Theme.Gap, sides: Theme.Gap)));

    protected override IEnumerator OnStartRoutine()
    {
        yield return SamplePackages.Load(_loader.Prepare());
        yield return Show();
    }

    /// <summary>
    /// Takes the index by reference so that both buttons can share it. The remainder wraps the last
    /// choice to the first: with three figures, 2 becomes 0.
    /// </summary>
    void Step(ref int choice, int count)
    {
        choice = (choice + 1) % count;
        StartRoutine(Show());
    }

    IEnumerator Show()
    {
        var ((partner, image), expression) = (Figures[_figure], Expressions[_expression]);
        // Set before the call, because the loader looks up the character's shift by this code when
        // it places the picture.
        _loader.CharaCode = $"{partner}";
        // Puts the face 440 below the top centre. If only the expression changed, the image name
        // still matches and the loader keeps the picture it has.
        yield return _loader.ShowCharacter(image, expression.Code, 0, 440, CharacterAssetBundleLoader.BasePos.TopCenter);
        _caption.Text = "SAMPLE_FIGURE_CAPTION".Localize(SampleData.PartnerName(partner), expression.Name.Localize());
    }
}
