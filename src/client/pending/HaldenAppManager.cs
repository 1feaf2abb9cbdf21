/*
 * Answers the restart question with a constant false.
 */
namespace Halden;

public static class HaldenAppManager { public static bool ShouldRestart => false; }
