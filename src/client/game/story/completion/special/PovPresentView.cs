using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The present that came with a point-of-view story, and the partner's word about it.</summary>
public sealed class PovPresentView : Component
{
    SceneContext _sceneContext = null!;
    Image _thumbnailPresent = null!;
    CommonText _description = null!;
    SpeechView _speech = null!;

    public static PovPresentView Build(SceneContext context) => Kit.View<PovPresentView>(view => Kit.Column(
            ResultKit.RewardRow(
                view._thumbnailPresent = Kit.Picture(0, 0),
                view._description = ResultKit.RewardName(),
                Kit.Text("RESULT_RECEIVED")),
            view._speech = SpeechView.Build(context))
        .Gap(20).Grow().Named("PovPresent")).Set(view => view._sceneContext = context);

    public IEnumerator Setup(BonusItem present, VoiceMst.Voice? line)
    {
        _description.Text = present.Name;
        yield return _sceneContext.LoadThumbnail(present, thumbnail => _thumbnailPresent.Sprite = thumbnail);
        yield return _speech.Setup(line?.MessageText);
    }
}
