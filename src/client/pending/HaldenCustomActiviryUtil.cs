/*
 * Ends the application by asking the current host to quit.
 */
namespace Halden;

public static class HaldenCustomActiviryUtil
{
    public static void FinishApplication() => Host.Current.Quit();
    public static void BeforeAppFinishDialog(string title, string message, string positive, string negative) { }
}
