using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.Services;

/// <summary>Keeps the backlog and the log of read texts in step.</summary>
public static class AddTextLogService
{
    /// <summary>Stages a page. One without an identity is not logged.</summary>
    public static void Log(
        NovelContext context, Option<TextIdentity> identity, Option<string> speaker, string message, Option<string> voice)
    {
        if (identity.IsEmpty) return;
        context.TextIdentityLog.Add(identity.Get);
        context.TextLog.Add(message, speaker, voice);
    }

    public static void Commit(NovelContext context)
    {
        context.TextLog.Commit();
        context.TextIdentityLog.Commit();
    }
}
