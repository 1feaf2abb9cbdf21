/*
 * Accepts a response and leaves it as it was.
 */
namespace Halden;

public static class HookHttpRequest { public static void HookResponse(Response res) { } }
