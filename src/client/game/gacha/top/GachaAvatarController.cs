/*
 * Fills an avatar lottery's page by coroutine: Init keeps the lottery, loads the two pictures one
 * after the other and then writes the end line. Build must have made the nodes first, since Init
 * writes straight into them.
 */
using App.GachaScene.Models;
namespace App.GachaScene;

/// <summary>One avatar lottery's page: its logo, its own picture and its end.</summary>
public sealed partial class GachaAvatarController : Component
{
    Image _logoImage = null!;
    CommonText _avatarTermText = null!;
    Node _termLine = null!;

    public Image AvatarImage { get; private set; } = null!;

    /// <summary>
    /// Set as Init's last step, after both loads have been waited for.
    /// </summary>
    public bool IsLoaded { get; private set; }

    public GachaTopDataClass Lottery { get; private set; } = null!;

    public IEnumerator Init(GachaTopDataClass lottery, GenericResourceLoader loader)
    {
        Lottery = lottery;
        var code = GachaPaths.Code(lottery.GachaCode);
        yield return loader.LoadSprite<PackageTextureGacha>(_logoImage, $"{code}/logo.png");
        yield return loader.LoadSprite<PackageTextureGacha>(AvatarImage, $"{code}/main.png");
        _termLine.SetActive(lottery.EndTimeLabel != "");
        _avatarTermText.Text = "LIVE_EVENT_MYPAGE_RANKING_PERIOD".Localize(lottery.EndTimeLabel);
        IsLoaded = true;
    }
}
