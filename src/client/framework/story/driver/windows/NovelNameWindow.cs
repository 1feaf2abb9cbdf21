using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.UserInterfaces;

/// <summary>The ribbon on the message window that names the speaker.</summary>
public sealed class NovelNameWindow(Label text) : AbstractNameWindow
{
    static readonly ShapeStyle Ribbon = Theme.Ribbon with { Border = Color.White, BorderWidth = 2 };

    public Label Text => text;

    public override bool IsVisible => Node.ActiveSelf;

    public override Option<string> SpeakerName
    {
        get;
        set => Text.Text = (field = value).GetOrElse("");
    }

    public override void Show() => Node.SetActive(true);

    public override void Hide() => Node.SetActive(false);

    internal static NovelNameWindow Build(Node voiceIcon)
    {
        var name = Kit.Label(size: 30).Light().Bold().Plain().OneLine().Named("Speaker");
        return Kit.Row(name, voiceIcon.At(Alignment.Right, 16).Floating(), Kit.Icon("sparkle", 22, Theme.Gold).At(Alignment.Left, 22).Floating())
            .Pad(new Edges(62, 0)).Tall(60).Backed(Ribbon).At(Alignment.BottomLeft, 44, StoryLook.WindowTop - 30).Named("NameWindow")
            .Set(row => row.Require<SizeFitter>().MinSize = new Vector2(230, 0))
            .Having(new NovelNameWindow(name));
    }
}
