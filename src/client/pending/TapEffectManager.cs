/*
 * Initialize returns at once and keeps no state.
 */
namespace Halden;

public static class TapEffectManager { public static void Initialize() { } }
