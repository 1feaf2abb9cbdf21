/*
 * Steps through the released music, one piece per press. Setup passes the codes to SetupItems,
 * which loads a thumbnail for each and shows the first; the base class calls Describe again as the
 * player moves on.
 */
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The music that an ending has released.</summary>
public sealed class ReleaseMusicView : SteppingView<string>
{
    CommonText _musicName = null!;

    public static ReleaseMusicView Build(SceneContext context) => Page<ReleaseMusicView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_MUSIC_TITLE"),
        ResultKit.RewardRow(page.ItemImage, page._musicName = ResultKit.RewardName(), Kit.Text("RESULT_MUSIC_NOTE", size: 26))));

    public void Setup(ReleaseMusic releaseMusic) => Prepare(SetupItems(releaseMusic.MusicCodes.Count, releaseMusic.MusicCodes));

    protected override IEnumerator LoadThumbnail(string entry, Action<Sprite?> callback) =>
        Context.Downloader.LoadSprite<PackageTextureMusic>(callback, $"/thumbnail/{entry}.png");

    /// <summary>
    /// A code without a known name gives an empty label, while its thumbnail still shows.
    /// </summary>
    protected override void Describe(string entry, int index) => _musicName.Text = Context.FindMusicName(entry).GetOrElse("");
}
