/*
 * Builds the node trees for a duel's player plate and power meter and stores the parts their
 * controllers update later. Each has an optional part, the charm line or the counter, whose field
 * stays null when left out.
 */
namespace App.Minigame.Top;

public sealed partial class PartnerController
{
    /// <summary>The plate; without the charm line where the duel shows only the points.</summary>
    public static PartnerController Build(bool withCharm = true) => Kit.View<PartnerController>(plate =>
    {
        plate._avatarImage = Kit.Picture(0, 0).Covering().Fill();
        plate._avatarFrame = Kit.Box(Theme.Halo).Fill().Named("AvatarFrame").Hidden();
        plate._nickname = Kit.Label(size: 26).Bold().Light().OneLine().Align(Alignment.Left).Named("Nickname");
        // Null without the charm; SetPlayer then skips the text, and the column below holds just
        // the nickname and points.
        plate._charmText = withCharm ? Kit.Label(size: 22).Bold().Tinted(Theme.Gold).OneLine().Named("Charm") : null;
        plate._minigamePointText = Kit.Label(size: 22).Bold().Tinted(Theme.Pink).OneLine().Named("MinigamePoint");
        return Kit.Row(
                Kit.Group(Kit.Group(plate._avatarImage).Clipped(48).Backed(Theme.WhitePill), plate._avatarFrame).Sized(96, 96),
                Kit.Column([
                        plate._nickname,
                        .. withCharm ? [Kit.Row(Kit.Icon("heart", 24, Theme.Gold), plate._charmText!).Gap(6)] : Array.Empty<Node>(),
                        Kit.Row(Kit.Icon("star", 24, Theme.Pink), plate._minigamePointText).Gap(6),
                    ])
                    .Gap(4).Align(Alignment.Left).Grow())
            .Gap(14).Pad(new Edges(18, 12)).Backed(Theme.DarkPill).Named("PartnerPlate");
    });
}

public sealed partial class MinigamePowerMeterController
{
    /// <summary>The meter on a slider that only shows; the counter, where there is one, stands above its track.</summary>
    public static MinigamePowerMeterController Build(float width, bool withCounter = true)
    {
        // The meter is attached to the slider's own node because its OnStart requires a Slider
        // there.
        var slider = Kit.Slider(width);
        slider.Interactable = false;
        slider.Handle?.SetActive(false);
        var meter = new MinigamePowerMeterController();
        // Without a counter, OnStart neither draws the power nor subscribes to its changes, so the
        // bar moves only when SetPower is called.
        if (withCounter)
            slider.Node.Add((meter._powerCounterText = Kit.Label(size: 20).Bold().Light().OneLine().Align(Alignment.Right)
                .Top(30).Named("PowerCounter")).Node);
        return slider.Node.Named("PowerMeter").Attach(meter);
    }
}
