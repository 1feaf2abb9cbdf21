namespace App.NameEntry;

/// <summary>Welcomes the player by name, and leads into the prologue.</summary>
public sealed class StartStoryModalController : Modal
{
    CommonText _message = null!;

    public static StartStoryModalController Build(Action start) =>
        Kit.Dialog<StartStoryModalController>("NAME_COMPLETE_TITLE", modal => Kit.Column(
            // He welcomes her to the hall with a ticket for the summer's story held out to her.
            GuideKit.Page(GuideKit.Greeter(GuideKit.UsualPortrait("invite")), modal._message = Kit.Label().Plain()),
            Kit.Button("NAME_COMPLETE_START", ButtonLook.Normal, start).WithIcon("story").Wide(400)));

    public void Show(string name)
    {
        _message.Text = "NAME_ENTRY_COMPLETE_MSG".Localize(name);
        Show();
    }
}
