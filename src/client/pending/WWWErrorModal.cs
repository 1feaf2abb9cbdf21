namespace Halden;

public static class WWWErrorModal { public static void ShowResourceDownload() { } }
