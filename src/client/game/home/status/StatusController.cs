using Halden.MyPage;

namespace App.MyPageParts;

/// <summary>The home screen's counters of gold and gems.</summary>
public sealed class StatusController(Label moneyText, Label magicStoneText) : MyPageStatusControl(moneyText, magicStoneText);
