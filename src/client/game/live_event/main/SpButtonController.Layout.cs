/*
 * Builds the empty row that Setup fills with buttons, and the single button, which reports taps to
 * OnTap and has no caption until its own Setup.
 */
namespace App.Event.LiveEvent.Main;

public sealed partial class SpButtonController
{
    public static SpButtonController Build() =>
        Kit.Row().Gap(8).Named("SpButtons").Having(new SpButtonController()).Set(view => view._contents = view.Node);
}

public sealed partial class SpButton
{
    public static SpButton Build()
    {
        var view = new SpButton();
        view._button = Kit.Button("", ButtonLook.Tab, view.OnTap).Set(button => button.ButtonText.FontSized(20)).Sized(104, 72).Named("SpButton");
        return view._button.Having(view);
    }
}
