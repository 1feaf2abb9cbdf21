using R3;

namespace Halden.MyPage;

/// <summary>Shows gold and gems as texts that follow the amounts.</summary>
public class MyPageStatusControl(Label moneyText, Label magicStoneText) : Component
{
    public ReactiveProperty<long> Money { get; set; } = new();
    public ReactiveProperty<long> MagicStone { get; set; } = new();

    protected override void OnStart()
    {
        Show(Money, moneyText);
        Show(MagicStone, magicStoneText);
    }

    void Show(Observable<long> amount, Label text) =>
        amount.Subscribe(value => text.Text = value.ToString("N0", LanguageManager.Culture)).AddTo(this);
}
