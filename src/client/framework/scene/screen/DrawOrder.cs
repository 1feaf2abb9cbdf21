namespace Halden.SceneManager.UIManager;

/// <summary>The orders of the drawing layers that lie above a screen, whose own order is 0.</summary>
public static class DrawOrder
{
    public const int HeaderFooter = 100;
    public const int Menu = 150;
    public const int Dialogs = 200;
    public const int Banners = 300;
    public const int Curtain = 400;

    /// <summary>For a dialog that opens behind the closed curtain, where nobody could answer it.</summary>
    public const int DialogsOverCurtain = 420;

    public const int Progress = 450;
    public const int ForcedNotice = 500;
    public const int TapEffect = 600;
}
