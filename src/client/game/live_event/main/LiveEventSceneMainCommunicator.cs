/*
 * Holds the state that the live scene's preparation screen and stage both work on, so that the
 * second finds what the first has set. Its start routine waits for the shell and loads the
 * resource packages; the player's status is fetched separately, by a call to
 * UpdateEventUserStatus. LiveParams carries the choices made before the live, and LiveValues the
 * voltages and the result, from which success is computed.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Scenes.Main.Views;
using Halden.Event;

namespace App.Event.LiveEvent.Scenes.Main;

/// <summary>What the parts of the live scene share: its shell, requests and packages, the player's status and decks, and the live.</summary>
public sealed class LiveEventSceneMainCommunicator(LiveEventScene liveEventScene, ApiRequest apiRequest, GenericResourceLoader resourceLoader)
    : Component
{
    CardSkill? _cardSkills;

    public LiveEventScene LiveEventScene => liveEventScene;

    public ApiRequest ApiRequest => apiRequest;

    public GenericResourceLoader ResourceLoader => resourceLoader;

    /// <summary>
    /// An empty group made by the scene's Build; the loaded stage is put into it, apart from the
    /// screens in UiRoot, so it outlives a change of screen.
    /// </summary>
    public Node LiveHouseRoot { get; set; } = null!;

    public Node UiRoot { get; set; } = null!;

    public Func<VoltageGaugeController> VoltageGaugeTemplate { get; } = VoltageGaugeController.Build;

    /// <summary>
    /// Covers the shell and the packages only. The request is sent by UpdateEventUserStatus, so
    /// data read from it has to wait for that call.
    /// </summary>
    public bool IsReady { get; private set; }

    public LiveChara? Guest { get; set; }

    public Dictionary<long, LiveChara[]> UserDecks { get; set; } = [];

    public LiveUserStatus LiveUserStatus { get; private set; } = new([]);

    /// <summary>
    /// Tells whether the latest request succeeded; check it before LiveUserStatus, which keeps its
    /// earlier content after a failure.
    /// </summary>
    public bool HasLiveUserStatus { get; private set; }

    public LiveParams LiveParams { get; } = new();

    public LiveValues LiveValues { get; } = new();

    /// <summary>
    /// Follows DeckNo at each read, and is null until that deck has been put into UserDecks.
    /// </summary>
    public LiveChara[]? LiveActCharas => UserDecks.GetValueOrDefault(LiveParams.DeckNo);

    public CardMst CardMaster => new(apiRequest);

    /// <summary>
    /// Built at the first read and then kept, unlike CardMaster, which is built anew each time; the
    /// first read therefore has to come after the request has been answered.
    /// </summary>
    public CardSkill CardSkills => _cardSkills ??= new CardSkill(apiRequest);

    /// <summary>
    /// The leader is the first member of the chosen deck; null when the deck is missing or empty.
    /// </summary>
    public string? LeaderCharaCode => LiveActCharas?.FirstOrDefault()?.CharaCode;

    public LiveEventMst.LiveEvent Master => EventManager.Instance.LiveEventManager.ActiveEvent!;

    public IEnumerator UpdateEventUserStatus()
    {
        // Lowered before the request, so that a failed refresh cannot pass for the success of an
        // earlier one.
        HasLiveUserStatus = false;
        yield return apiRequest.Request(userParameters: new() { [ApiRequest.User.LiveUserStatus] = new() { [ApiRequest.EventCd] = Master.LiveEventCd } });
        if (!apiRequest.IsSucceeded) yield break;
        LiveUserStatus = new LiveUserStatus(apiRequest.GetObject(ApiRequest.User.LiveUserStatus));
        HasLiveUserStatus = true;
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.Until(() => liveEventScene.IsReady);
        yield return resourceLoader.Request();
        IsReady = true;
    }
}

/// <summary>What the player chose for the live on the preparation screen.</summary>
public sealed class LiveParams
{
    public int DeckNo { get; set; }
    public DeckGet UserDeck { get; set; } = new([]);
    public AvatarPoints Avatars { get; set; } = new(0);
    public CardList UserCards { get; set; } = new([]);
    public CardMst MasterCards { get; set; } = new([]);
    public int ConsumingSp { get; set; } = 1;
    public string StageCode { get; set; } = "";
    public LiveEventMst.LiveEvent.VoltageParameterInfo.Combination[] Combinations { get; set; } = [];
    public MusicMst.Music? Music { get; set; }

    /// <summary>
    /// Looked up at each read, so it follows later changes to either DeckNo or UserDeck.
    /// </summary>
    public DeckGet.Deck? LiveActDeck => UserDeck.GetByDeckNo(DeckNo);
}

/// <summary>The voltages of the live, and the server's answer to it.</summary>
public sealed class LiveValues
{
    public int DeckNo { get; set; }
    public LiveEventMst.LiveEvent.LiveStage.StageLevel Level { get; set; } = new([]);
    public long LiveVoltageOrigin { get; set; }
    public LiveVoltage LiveVoltageToGain { get; set; } = new(0, 0, 0, 0, 1, [], 0, 1);
    public LiveStageExec Result { get; set; } = new([]);

    /// <summary>
    /// Summed at each read: 1000 at the start plus 250 gained gives 1250, and a level that requires
    /// exactly 1250 counts as won.
    /// </summary>
    public long TotalVoltage => LiveVoltageOrigin + LiveVoltageToGain.Overall;

    /// <summary>The client decides by its own sum, not by the server's flag: the two agree, since the server counts the same.</summary>
    public bool IsSucceeded => TotalVoltage >= Level.RequireVoltage;
}
