using Halden.CommonUI;
using App.Minigame;
using App.Minigame.Top;

namespace Halden.Tests.Client;

public sealed class MinigameMapLayoutTests
{
    // The widest balloon a place can carry: a whole deck of four faces.
    const float WidestBalloon = (4 * 60) + (3 * 6) + 20;

    // The widest sign among the places of the everyday map, "ノクターン座".
    const float WidestSign = (6 * 22) + 36;

    // Each place on the town map is whole in sight between the header and the deck panel, and no balloon of faces reaches
    // the name of another place, so that every name can be read whoever stands where.
    [Fact]
    public void EveryPlaceOfTheMapIsInSightAndNoBalloonCoversAName()
    {
        const float screen = 1334;
        var area = screen - Theme.HeaderHeight - Theme.FooterHeight - MinigameTopSceneController.PanelHeight + 30;
        const float half = LocationView.MarkerHeight / 2;
        foreach (var (slot, x, y) in MinigameTopSceneController.Anchors)
        {
            Assert.InRange(y + half, -area / 2, area / 2);
            Assert.InRange(y - half, -(area / 2) + 30, area / 2);
            Assert.InRange(Math.Abs(x) + (LocationView.MarkerWidth / 2), 0, 375);
        }

        foreach (var upper in MinigameTopSceneController.Anchors)
        {
            foreach (var lower in MinigameTopSceneController.Anchors.Where(anchor => anchor.Y < upper.Y))
            {
                var sideBySide = Math.Abs(upper.X - lower.X) >= (WidestBalloon + WidestSign) / 2;
                Assert.True(sideBySide || upper.Y - lower.Y >= LocationView.MarkerHeight, $"{lower.Slot}'s balloon reaches {upper.Slot}'s name");
            }
        }
    }
}
