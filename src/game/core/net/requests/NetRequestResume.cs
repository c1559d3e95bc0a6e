namespace Velmora.Game.Core;

/// <summary>Tells the server that the game has come back from the background.</summary>
public static class NetRequestResume
{
    public static void Request() => WebCommand<ResPacketBase>.MakeForm("game/resume", new ReqPacketBase()).Push();
}
