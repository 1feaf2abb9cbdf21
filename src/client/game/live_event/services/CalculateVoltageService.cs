/*
 * Turns a line-up into a LiveVoltage that holds the final figure and the parts it came from.
 * Calculate rounds the avatar, deck, support and guest parts to whole numbers, adds them,
 * multiplies by the combination rate, rounds, multiplies by the stamina coefficient and rounds
 * again. The order matters, since moving a rounding step can change the result.
 * FindCombinationService supplies the combinations behind the rate.
 */
using App.Common.CardParams;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main.Models;
using Combination = App.Event.LiveEvent.Common.Models.LiveEventMst.LiveEvent.VoltageParameterInfo.Combination;
using VoltageParameterInfo = App.Event.LiveEvent.Common.Models.LiveEventMst.LiveEvent.VoltageParameterInfo;

namespace App.Event.LiveEvent.Scenes.Main.Services;

/// <summary>
/// A live's voltage: the deck, the support members, the avatar and the guest, raised by the combinations the line-up
/// completes and by the live stamina spent. Single precision, rounded half up at every step, as the server counts it.
/// </summary>
public static class CalculateVoltageService
{
    /// <summary>
    /// With parts of 100, 500, 400 and 3,000 the total is 4,000. Combination ratios of 0.25 and 0.5
    /// give a rate of 1.75, so 7,000, and a stamina coefficient of 2 makes 14,000.
    /// </summary>
    public static LiveVoltage Calculate(
        IEnumerable<LiveChara> deckCharas,
        int consumingSpCount,
        CardList cards,
        AvatarPoints userAvatars,
        LiveChara? guest,
        CardMst masterCards,
        CardSkill skills,
        LiveEventMst.LiveEvent liveEvent,
        long timestamp)
    {
        var param = liveEvent.VoltageParameter;
        var lineUp = deckCharas.Where(chara => chara.IsValid).ToList();
        var support = SelectSupportMembersService.Select(lineUp.Select(chara => chara.Card?.CardCd ?? ""), cards,
            param.SupportMember.MaxPeople, masterCards, skills, liveEvent.LiveEventCd, timestamp);
        var avatarPart = ScoreByAvatar(userAvatars, param);
        var deckPart = Quantize(ScoreByDeck(lineUp).Values.Aggregate(0f, (sum, parameter) => sum + parameter));
        var supportPart = ScoreBySupportMembers(support, param);
        var guestPart = GetGuestParameter(param, guest);
        var total = avatarPart + supportPart + guestPart + deckPart;
        var rate = CoefficientByCombination(lineUp, guest, param);
        var combined = Quantize(rate * total);
        var sp = CoefficientBySp(consumingSpCount, param);
        return new LiveVoltage(Quantize(combined * sp), avatarPart, Quantize(combined), deckPart, sp, support, supportPart, rate);
    }

    public static long ScoreByAvatar(AvatarPoints userAvatars, VoltageParameterInfo param) =>
        Quantize(userAvatars.AvatarPoint * param.Avatar.Ratio);

    /// <summary>
    /// ToDictionary throws if two members compare equal, so each may stand in the line-up once.
    /// </summary>
    public static Dictionary<LiveChara, float> ScoreByDeck(IEnumerable<LiveChara> deckCharas) =>
        deckCharas.ToDictionary(chara => chara, chara => chara.Parameter);

    /// <summary>
    /// The ratio is applied to each member, but rounding happens once, on the sum.
    /// </summary>
    public static long ScoreBySupportMembers(IEnumerable<LiveChara> supportMembers, VoltageParameterInfo param) =>
        Quantize(supportMembers.Aggregate(0f, (sum, chara) => sum + (chara.Parameter * param.SupportMember.Ratio)));

    public static long GetGuestParameter(VoltageParameterInfo voltageInfo, LiveChara? guest) =>
        guest == null ? 0 : Quantize(guest.Parameter * voltageInfo.GetGuestParameterRatio());

    /// <summary>
    /// Ratios are added to 1, not multiplied together; with no combination the rate is 1 and
    /// changes nothing.
    /// </summary>
    public static float CoefficientByCombination(IEnumerable<LiveChara> charas, LiveChara? guest, VoltageParameterInfo voltageParam) =>
        FindCombinationService.Find(voltageParam, charas, guest).Aggregate(1f, (rate, combination) => rate + combination.Ratio);

    public static float CoefficientBySp(int consumingSpCount, VoltageParameterInfo voltageParam) =>
        voltageParam.GetSpCoefficient(consumingSpCount);

    /// <summary>
    /// The cast cuts towards zero, so 2.4 gives 2 and 2.5 gives 3. This is rounding half up only
    /// for values of 0 or more.
    /// </summary>
    public static long Quantize(float voltage) => (long)(voltage + 0.5f);
}

/// <summary>The combinations that the deck and the guest complete. Support members never count.</summary>
public static class FindCombinationService
{
    public static Combination[] Find(VoltageParameterInfo voltageParam, IEnumerable<LiveChara> deck, LiveChara? guest)
    {
        // Distinct makes a character count once, even when the guest repeats one from the deck.
        var codes = deck.Where(chara => chara.IsValid).Select(chara => chara.CharaCode);
        if (guest != null) codes = codes.Append(guest.CharaCode);
        return [.. voltageParam.FindAllCombinations(codes.Distinct())];
    }
}
