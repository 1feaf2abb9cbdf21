namespace App.Event.ScenarioEvent;

/// <summary>The partner's voice on the route choice: a line when his page comes up, another when he is chosen.</summary>
public sealed class RouteSelectUIController : Component
{
    const string RouteSelectTiming = "route_select";
    const string RouteSelectModalTiming = "route_select_modal";

    List<RouteSelectViewModel> viewModel = [];

    public void SetData(IEnumerable<RouteSelectViewModel> models) => viewModel = [.. models];

    public void PlayVoice(RouteSelectViewModel model) => PlayVoiceInner(model, RouteSelectTiming);

    public void OnShowModal(RouteSelectViewModel model) => PlayVoiceInner(model, RouteSelectModalTiming);

    /// <summary>One of his lines for the timing, at random; none, and nothing is said.</summary>
    void PlayVoiceInner(RouteSelectViewModel model, string timing)
    {
        var lines = model.eventChara.voice_list.Where(voice => voice.voice_timing == timing).ToList();
        if (lines.Count == 0)
            return;
        var line = lines.Sample()!;
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Voice);
        sound.PlayVoice($"{line.sheet}/{line.voice_cd}");
    }
}
