namespace Velmora.Game.Core;

/// <summary>The two requests of the table check.</summary>
public static class NetRequestLoadGameTable
{
    public static WebCommand<ResPacketCheckTableVersion> RequestCheckTableVersion(
        WebCommand<ResPacketCheckTableVersion>.NetReqCompleteHandler? handler = null) =>
        WebCommand<ResPacketCheckTableVersion>
            .MakeForm("spec/get_spec_data_version", new ReqPacketLoadGameTable(), handler).Push();

    /// <summary>Downloads the tables whose names are given, joined by commas.</summary>
    public static WebCommand<ResPacketLoadGameTable> Request(
        WebCommand<ResPacketLoadGameTable>.NetReqCompleteHandler? handler, string tableInfoListValue) =>
        WebCommand<ResPacketLoadGameTable>
            .MakeForm("spec/get_spec_data", new ReqPacketLoadGameTable { data = tableInfoListValue }, handler).Push();
}
