/*
 * Both calls return at once; Show also accepts null.
 */
namespace Halden;

public static class WWWErrorModal { public static void ShowResourceDownload() { } public static void Show(HttpCall? exchange) { } }
