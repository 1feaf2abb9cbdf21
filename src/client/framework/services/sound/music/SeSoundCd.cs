/*
 * Names the cue codes of effects, so that callers share one spelling of each. A value is the bare
 * code without a sheet: SimpleSePlayer.PlaySe puts the built-in sheet's name and a slash in front
 * of a code before it plays it.
 */
namespace App.Common;

/// <summary>The events' cues in the built-in effect sheet.</summary>
public static class SeSoundCd
{
    public const string MiniCharaActiveSECue = "2075";
    public const string GetBonusSECue = "2069";
    public const string CharacterCutInSECue = "2097";
    public const string ShowCardSECue = "2101";
    public const string LackVoltageJingleSECue = "2100";
    /// <summary>
    /// Shares cue 2069 with GetBonusSECue and BonusGetAnimationSECue, so a new sound for one event
    /// means a new value here, not a new cue 2069.
    /// </summary>
    public const string GrantedBonusSECue = "2069";
    public const string MaxVoltageJingleSECue = "2099";
    public const string LiveVoltageUpSECue = "2095";
    public const string LiveVoltageDownSECue = "2096";
    public const string InLiveAttentionSECue = "2094";
    public const string IntimacyLSECue = "2084";
    public const string IntimacySSECue = "2085";
    public const string CoinLSECue = "2086";
    public const string CoinSSECue = "2087";
    public const string TensionSECue = "2088";
    public const string CloverSECue = "2089";
    public const string NormalTalkSECue = "2090";
    public const string SpecialTalkSECue = "2091";
    public const string ResultJingleSECue = "2092";
    public const string SlideCharacterSECue = "2082";
    public const string SelectRouteSECue = "2073";
    public const string BonusGetAnimationSECue = "2069";
}
