using System.Globalization;
using Assets.Halden.Sounds.Adx2;

namespace App.Event.CollectEvent;

/// <summary>The music of one screen of the collect event. The event's master may name another piece than the layout.</summary>
public sealed class CollectEventSoundPlayer : Adx2SoundPlayer
{
    /// <summary>Without a row, or with one that names no built-in piece by its number, the layout's piece stays.</summary>
    public void Init(EventMasterRow.Bgm? bgm)
    {
        if (int.TryParse(bgm?.sound_cd, CultureInfo.InvariantCulture, out var number))
            (CueSheetName, Restart) = ((BuildinBgmSheet.BgmSheetAndCueName)number, bgm.restart_flg);
    }

    public void StartAutoPlay() => base.ReStart();

    public override void ReStart() => PlayBgm();

    // The scene starts the music, once it knows the event.
    protected override void OnStart() { }
}
