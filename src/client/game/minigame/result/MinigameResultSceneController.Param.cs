using App.DeckOrganize.Models;

namespace App.Minigame;

public sealed partial class MinigameResultSceneController
{
    /// <summary>What one visit earned, as the play screen added it up from the server's answers.</summary>
    public sealed class SceneParam
    {
        public Deck Deck { get; init; } = new(1);
        public int MinigamePointGain { get; set; }
        public int EventParameterGain { get; set; }
        public int SkillPointGain { get; set; }
        public int FriendParameterGain { get; set; }
        public int CoinGain { get; set; }
        public List<CardGainParam> Gains { get; init; } = [];
        public MinigameType MinigameType { get; init; }
        public bool IsEventEnded { get; set; }
        public string EventCd { get; init; } = "";
        public string FriendSearchCode { get; init; } = "";
        public string FriendCardCd { get; init; } = "";
    }

    /// <summary>What one deck position's card gained; an empty position has an empty code.</summary>
    public sealed class CardGainParam
    {
        public string CardCode { get; init; } = "";
        public int ExperiencePoint { get; set; }
        public int Tension { get; set; }
        public int BaseTension { get; init; }
        public int EventParameter { get; set; }
        public List<string> StoryCodes { get; } = [];
        public int SkillPoint { get; set; }
    }

    /// <summary>The result is not kept in the history; the caller has already faded out.</summary>
    public static void ChangeScene(SceneParam param) => AppSceneManager.Instance.LoadScene(SceneName, false, param);
}
