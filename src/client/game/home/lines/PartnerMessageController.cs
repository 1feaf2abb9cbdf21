using R3;

namespace App.MyPage.Controller;

/// <summary>Keeps the text of its node on the partner's current line.</summary>
public sealed class PartnerMessageController : Component
{
    public ReactiveProperty<string> Message { get; } = new("");

    protected override void OnStart() => Message.Subscribe(line => Node.Require<Label>().Text = line).AddTo(this);
}
