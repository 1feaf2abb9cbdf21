namespace App.Event.LiveEvent.Common.Models;

/// <summary>One view of a fixed or an overflow bonus, for the list of what a live has earned.</summary>
public abstract class LivePFindBonusAdapterBase
{
    /// <summary>The total of points at which the bonus is granted; -1 when the bonus does not say.</summary>
    public virtual int LiveP => -1;
    public virtual string PresentItemCd => "";
    public virtual string LetterCd => "";
    public virtual string SpecialStoryCd => "";

    public bool IsPresent => PresentItemCd != "";
    public bool IsLetter => LetterCd != "";
    public bool IsStory => SpecialStoryCd != "";
}

public class LivePFindBonusAdapterBaseGeneric<T>(T data) : LivePFindBonusAdapterBase
{
    public T Data { get; } = data;
}

public sealed class LivePFindBonusAdapter(LiveEventMst.LiveEvent.LivePBonus data)
    : LivePFindBonusAdapterBaseGeneric<LiveEventMst.LiveEvent.LivePBonus>(data)
{
    public override int LiveP => Data.LiveP;
    public override string PresentItemCd => Data.PresentItemCd;
    public override string LetterCd => Data.LetterCd;
    public override string SpecialStoryCd => Data.SpecialStoryCd;
}

/// <summary>An overflow bonus carries only a present; its threshold comes from where it falls in the cycle.</summary>
public sealed class LivePFindOverflowBonusAdapter(LiveEventMst.LiveEvent.LivePOverflowBonus data, int liveP)
    : LivePFindBonusAdapterBaseGeneric<LiveEventMst.LiveEvent.LivePOverflowBonus>(data)
{
    readonly int _liveP = liveP;

    public override int LiveP => _liveP;
    public override string PresentItemCd => Data.PresentItemCd;
}
