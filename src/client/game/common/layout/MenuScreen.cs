namespace App.Common;

/// <summary>What the plain screens behind the menu share.</summary>
static class MenuScreen
{
    /// <summary>The room between the header and the footer.</summary>
    public static readonly Edges BetweenBars = new(0, Theme.HeaderHeight, 0, Theme.FooterHeight);

    /// <summary>Puts up the header and the footer, starts the music and opens the curtain.</summary>
    public static IEnumerator Reveal(string titleKey, bool backButton = false, string soundCd = BgmSoundCd.MenuTheme)
    {
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(backButton, menuButton: true, titleKey.Localize());
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(soundCd);
    }

    public static void PlayMusic() => MusicManager.Instance.PlaySound(BgmSoundCd.MenuTheme);

    /// <summary>A character's face beside what he says.</summary>
    public static Node Speech(CommonText words, int charaCode = GuideCharacter.Usual) => Kit.Row(
        Kit.Group(Kit.Picture($"Story/Faces/{charaCode}", 120, 120)).Sized(120, 120).Clipped(60),
        words.Align(Alignment.Left).Grow()).Gap(20).Grow();
}
