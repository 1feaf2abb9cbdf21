namespace App.MyPage.Controller;

/// <summary>Scales the home picture to cover the screen: to its width if the screen is wide, else to its height.</summary>
public sealed class BgController : Component
{
    protected override void OnStart()
    {
        var standard = new Vector2(ScreenManager.StandardScreenWidth, ScreenManager.StandardScreenHeight);
        var ratio = Screen.Size / standard;
        var isWide = UIManager.Instance.ScreenManager.CurrentWidthType() == ScreenManager.DeviceWidthType.Horizontal;
        (Node.Size, Node.LocalScale) = (standard, new Vector2(isWide ? ratio.X : ratio.Y));
    }
}
