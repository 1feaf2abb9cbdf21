namespace App.Avatar.Closet;

/// <summary>What an empty tab says: that the closet holds nothing of the kind, or nothing that passes the filter.</summary>
public sealed class ClosetNoAvatarMessageController : Component
{
    CommonText _text = null!;

    public string NoAvatarMessage { get => _text.Text; set => _text.Text = value; }

    public static ClosetNoAvatarMessageController Build()
    {
        var controller = new ClosetNoAvatarMessageController();
        return Kit.Label(size: 28).Set(text => controller._text = text).Named("NoAvatarMessage").Having(controller);
    }
}
