namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>How far, and for how many seconds, the message window trembles.</summary>
public readonly record struct TextWindowShake(float MaxWidth, float MaxHeight, float Duration)
{
    public static Option<TextWindowShake> Create(JsonDict scene) => scene.GetAsFloatOption("textwindow_shake_sec")
        .Filter(seconds => seconds != 0 && scene.IsOne("textwindow_shake_flg"))
        .Map(seconds => new TextWindowShake(
            scene.GetAsInt("textwindow_shake_max_width"), scene.GetAsInt("textwindow_shake_max_height"), seconds));
}
