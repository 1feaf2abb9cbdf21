using Halden.Story.Brindle.Models.Stories;

namespace App.Common;

/// <summary>The partner cannot be changed in the middle of a story.</summary>
public static class PartnerChangeGuard
{
    /// <summary>If not, the player is told why.</summary>
    public static bool Allows()
    {
        if (!TicketProgression.IsStorySuspended()) return true;
        CommonMessageBox.ShowKeys("CAUTION_TITLE", "CHARA_CHANGE_HAS_SUSPEND_MESSAGE");
        return false;
    }
}
