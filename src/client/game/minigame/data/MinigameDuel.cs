namespace App.Minigame.Models;

/// <summary>One duel as the server settles it: the tap's result, how it is shown, the two players and when it happened.</summary>
public sealed class MinigameContainer(Result result, Effect effect, Player player, Player rival, long timestamp)
{
    public Result Result { get; } = result;
    public Effect Effect { get; } = effect;
    public Player Player { get; } = player;
    public Player Rival { get; } = rival;
    public long Timestamp { get; } = timestamp;
}

/// <summary>A card of the player's as a duel names it: the master's name and how often the player has evolved it.</summary>
public sealed class UserCard
{
    public string Name { get; } = "";
    public int EvolutionLevel { get; }

    /// <summary>A card the player lacks, or that the master does not know, keeps the empty name and level 0.</summary>
    public UserCard(string cardCode, CardList userCards, CardMst masterCards)
    {
        Name = masterCards.GetByCardCd(cardCode)?.Name ?? "";
        EvolutionLevel = (int)(userCards.GetByCardCd(cardCode)?.EvolutionCount ?? 0);
    }
}

/// <summary>
/// How one duel is shown: its background, the two cut-ins with their voices, and the partner's lines. A picture with no
/// name counts as loaded from the start; the effect is ready to play once every one of the five is loaded.
/// </summary>
public sealed class Effect
{
    public const string FriendKey = "friend";
    public const string RivalKey = "rival";
    public const string NoneKey = "none";

    Sprite? _spriteBg;
    bool _isLoadedBg;
    readonly string _backgroundImageName = "";
    Sprite? _spriteMainCutin;
    readonly string _mainCutinFilename;
    bool _isLoadedMainCutin;
    Sprite? _spriteSubCutin;
    readonly string _subCutinFilename;
    bool _isLoadedSubCutin;
    Sprite? _spriteMainCutinVoice;
    readonly string _mainCutinVoicename;
    bool _isLoadedMainCutinVoice;
    Sprite? _spriteSubCutinVoice;
    readonly string _subCutinVoicename;
    bool _isLoadedSubCutinVoice;
    readonly string _resourceName;
    readonly long _currentTime;
    readonly JsonDict? _mainPartnerCharaEffectData;
    readonly JsonDict _effectData;

    /// <summary>
    /// From the effect row: "background_img", "cutin_img1" and "cutin_img2" name the pictures, "voice_cd1" and "voice_cd2"
    /// the cut-ins' voices, "resource_name" the package. The partner's lines are the main partner's effect data, keyed
    /// "friend" and "rival" by character.
    /// </summary>
    public Effect(JsonDict effectData, Player player, Player rival, long currentTime, JsonDict? mainPartnerCharaEffectData = null)
    {
        (Player, Rival) = (player, rival);
        _effectData = effectData;
        _currentTime = currentTime;
        _mainPartnerCharaEffectData = mainPartnerCharaEffectData;
        if (effectData.ContainsKey("background_img")) _backgroundImageName = effectData.GetAsString("background_img");
        _mainCutinFilename = effectData.GetAsString("cutin_img1");
        _subCutinFilename = effectData.GetAsString("cutin_img2");
        _mainCutinVoicename = effectData.GetAsString("voice_cd1");
        _subCutinVoicename = effectData.GetAsString("voice_cd2");
        _resourceName = effectData.GetAsString("resource_name");
        _isLoadedBg = _backgroundImageName == "";
        _isLoadedMainCutin = _mainCutinFilename == "";
        _isLoadedSubCutin = _subCutinFilename == "";
        _isLoadedMainCutinVoice = _mainCutinVoicename == "";
        _isLoadedSubCutinVoice = _subCutinVoicename == "";
    }

    public Player Player { get; }
    public Player Rival { get; }

    public Sprite? SpriteBg { get => _spriteBg; set => _spriteBg = value; }
    public bool IsLoadedBg { get => _isLoadedBg; set => _isLoadedBg = value; }
    public string BackgroundImageName => _backgroundImageName;
    public Sprite? SpriteMainCutin { get => _spriteMainCutin; set => _spriteMainCutin = value; }
    public string MainCutinFilename => _mainCutinFilename;
    public bool IsLoadedMainCutin { get => _isLoadedMainCutin; set => _isLoadedMainCutin = value; }
    public Sprite? SpriteSubCutin { get => _spriteSubCutin; set => _spriteSubCutin = value; }
    public string SubCutinFilename => _subCutinFilename;
    public bool IsLoadedSubCutin { get => _isLoadedSubCutin; set => _isLoadedSubCutin = value; }
    public Sprite? SpriteMainCutinVoice { get => _spriteMainCutinVoice; set => _spriteMainCutinVoice = value; }
    public string MainCutinVoicename => _mainCutinVoicename;
    public bool IsLoadedMainCutinVoice { get => _isLoadedMainCutinVoice; set => _isLoadedMainCutinVoice = value; }
    public Sprite? SpriteSubCutinVoice { get => _spriteSubCutinVoice; set => _spriteSubCutinVoice = value; }
    public string SubCutinVoicename => _subCutinVoicename;
    public bool IsLoadedSubCutinVoice { get => _isLoadedSubCutinVoice; set => _isLoadedSubCutinVoice = value; }
    public string ResourceName => _resourceName;
    public long CurrentTime => _currentTime;

    public bool IsLoadedEffect =>
        _isLoadedBg && _isLoadedMainCutin && _isLoadedSubCutin && _isLoadedMainCutinVoice && _isLoadedSubCutinVoice;

    /// <summary>Whether the player's sub partner has a line of her own in this duel.</summary>
    public bool IsFriend(string userSubPartnerCharaCode) => hasValidData(userSubPartnerCharaCode, FriendKey);

    /// <summary>Whether the rival's partner has a line of her own in this duel.</summary>
    public bool IsRival(string rivalPartnerCharaCode) => hasValidData(rivalPartnerCharaCode, RivalKey);

    public JsonDict? GetFriendData(string charaCode) => GetCharaData(charaCode, FriendKey);

    public JsonDict? GetRivalData(string charaCode) => GetCharaData(charaCode, RivalKey);

    /// <summary>One of the character's lines in period, each as likely as the others; null when none is.</summary>
    public JsonDict? GetCharaData(string charaCode, string key) =>
        Entries(charaCode, key) is { } entries ? Pick([.. entries.Where(InPeriod)]) : null;

    /// <summary>
    /// One of the lines for no character in particular: those in period, or, when none is, any of the list. Null when the
    /// object has no such list or the list is empty.
    /// </summary>
    public JsonDict? GetNoCharaData(JsonDict charaEffectData)
    {
        if (!charaEffectData.ContainsKey(NoneKey)) return null;
        var all = charaEffectData.GetAsArray<JsonDict>(NoneKey);
        var current = all.Where(InPeriod).ToArray();
        return Pick(current.Length > 0 ? current : all);
    }

    public string ResultText(bool isDraw) => _effectData.GetAsString(isDraw ? "draw_text" : "win_text");

    public string ResultVoiceSheet(bool isDraw) => _effectData.GetAsString(isDraw ? "draw_voice_sheet" : "win_voice_sheet");

    public string ResultVoiceCode(bool isDraw) => _effectData.GetAsString(isDraw ? "draw_voice_cd" : "win_voice_cd");

    bool hasValidData(string charaCode, string key) => Entries(charaCode, key)?.Any(InPeriod) ?? false;

    /// <summary>The character's lines under the key; null when the data, the key or the character is missing.</summary>
    JsonDict[]? Entries(string charaCode, string key)
    {
        if (_mainPartnerCharaEffectData is not { } data || !data.ContainsKey(key)) return null;
        var byChara = data.GetAsDictionary(key);
        return byChara.ContainsKey(charaCode) ? byChara.GetAsArray<JsonDict>(charaCode) : null;
    }

    /// <summary>From its start on, up to but not including its end; an end of 0 never comes.</summary>
    bool InPeriod(JsonDict entry)
    {
        var end = entry.GetAsLong("end");
        return entry.GetAsLong("start") <= _currentTime && (end == 0 || end > _currentTime);
    }

    static JsonDict? Pick(JsonDict[] entries) => entries.Length == 0 ? null : entries[Chance.Range(0, entries.Length)];
}
