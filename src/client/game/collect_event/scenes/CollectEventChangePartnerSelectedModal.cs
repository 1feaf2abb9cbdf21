/*
 * Shows the chosen partner's reply after the server has accepted the choice. The scene controller
 * awaits Init, which stores the reply and fills picture and texts, and only then calls Show, which
 * also speaks the line. Closing runs the callback given to Init, through which the controller
 * changes the scene.
 */
using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

/// <summary>The new partner's answer to being chosen: his picture and his line, said again at a tap on him.</summary>
public sealed class CollectEventChangePartnerSelectedModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/ChangePartnerSelectedModal";

    CommonText _messageText = null!;
    CommonText _voiceText = null!;
    Image _charaImage = null!;
    Action? _onClose;
    TouchSelect? _touchSelect;

    /// <summary>
    /// Has to finish before Show, because the voice is taken from the touchSelect stored here.
    /// </summary>
    public IEnumerator Init(CollectEventChangePartnerGridViewModel model, TouchSelect touchSelect, CollectEventChangePartnerController host, Action onClose)
    {
        (_onClose, _touchSelect) = (onClose, touchSelect);
        yield return host.LoadPicture(_charaImage, model.Mst, model.Thumbnail);
        _messageText.Text = "COLLECT_EVENT_CHANGE_PARTNER_COMPLETE_MESSAGE".Localize(model.RouteName);
        // The server's line carries a placeholder for the player's name, filled in here before
        // display.
        _voiceText.Text = touchSelect.message_text.Replace("%NAME%", UserConfig.GetPlayerName(""));
    }

    public override void Show()
    {
        base.Show();
        PlayVoice();
    }

    /// <summary>Cuts any line still playing and says his from the start.</summary>
    public void PlayVoice()
    {
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Voice, true);
        // Needs both parts to form the sheet/voice path. With either one blank, or before Init,
        // the earlier voice is still stopped but nothing new plays.
        if (_touchSelect is { sheet: not "", voice_cd: not "" } line)
            sound.Play(SoundChannelKind.Voice, $"{line.sheet}/{line.voice_cd}");
    }

    public void OnCloseButtonClicked()
    {
        // The callback runs first, while the modal still exists.
        _onClose?.Invoke();
        Destory();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventChangePartnerSelectedModal>("COLLECT_EVENT_CHANGE_PARTNER_SELECTED_TITLE", modal => Kit.Column(
        modal._messageText = Kit.Label(size: 28).Bold().Grow(),
        Kit.Tappable(Kit.Box(Theme.Panel, Kit.Group(modal._charaImage = Kit.Picture(0, 0).Covering().Fill()).Fill(6).Clipped(16)).Sized(280, 380),
                modal.PlayVoice)
            .Silent().Named("SelectedThumbnail"),
        Kit.Row(modal._voiceText = Kit.Label(size: 26).Wide(520)).Pad(new Edges(24, 16)).Backed(Theme.Inset),
        Kit.Button("OK", ButtonLook.Normal, modal.OnCloseButtonClicked).Named("SelectedOk")).Gap(18));
}
