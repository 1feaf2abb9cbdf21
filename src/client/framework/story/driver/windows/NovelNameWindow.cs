/*
 * Shows the speaker's name in a label and switches its whole node on or off to appear and vanish.
 * Build lays out the row and attaches this component to it. Setting a name does not open the
 * window; that takes a call to Show.
 */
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
        // The option is stored as given, so an empty one reads back as empty while the label gets
        // blank text.
        set => Text.Text = (field = value).GetOrElse("");
    }

    public override void Show() => Node.SetActive(true);

    public override void Hide() => Node.SetActive(false);

    internal static NovelNameWindow Build(Node voiceIcon)
    {
        var name = Kit.Label(size: 30).Light().Bold().Plain().OneLine().Named("Speaker");
        var ornament = Kit.Icon("sparkle", 22, Theme.Gold).At(Alignment.Left, 22).Floating();
        return Kit.Row(ornament, name, voiceIcon.At(Alignment.Right, 16).Floating()).Named("NameWindow")
            .Pad(new Edges(62, 0)).Tall(60).Backed(Ribbon).At(Alignment.BottomLeft, 44, StoryLook.WindowTop - 30)
            .Set(row => row.Require<SizeFitter>().MinSize = new Vector2(230, 0))
            .Having(new NovelNameWindow(name));
    }
}
