namespace Halden.CommonUI;

/// <summary>Shows or hides the mark of a favourite.</summary>
public sealed class FavoriteIcon(Node favoriteIcon) : Component
{
    public void SetActive(bool flg) => favoriteIcon.SetActive(flg);
}
