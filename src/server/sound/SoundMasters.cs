namespace Halden.Server;

/// <summary>The tables that name the game's voices, effects and music.</summary>
static class SoundMasters
{
    [MasterAction("voice/mst")]
    static object Voices(MasterData master) => master.Keyed("voice", "voice_cd");
}
