using R3;

namespace Halden.MyPage;

/// <summary>One tappable banner picture. Its node carries a button and an image.</summary>
public class MyPageBanner : Component
{
    public string BannerCode { get; private set; } = "";

    /// <summary>Set while the strip is dragged, so that letting go is no tap.</summary>
    public bool IsDraging { private get; set; }

    public Button BannerButton => Node.Require<Button>();

    public Sprite? bandleSprite
    {
        set => Node.Require<Image>().Sprite = value;
    }

    public void Init(string code, Action? onClickAction)
    {
        BannerCode = code;
        BannerButton.Clicks.Where(_ => !IsDraging).Subscribe(_ => onClickAction?.Invoke()).AddTo(this);
    }

    public IEnumerator LoadTexture(PackageDataRequest package) => Load(package, $"/banner/{BannerCode}_0.png");

    public IEnumerator LoadTextureAtEventCode(PackageDataRequest package, string eventCode) =>
        Load(package, $"/{eventCode}/common/banners/{BannerCode}_0.png");

    IEnumerator Load(PackageDataRequest package, string path) => package.LoadSprite(Node.Require<Image>(), path, this);
}
