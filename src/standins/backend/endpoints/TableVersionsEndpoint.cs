/*
 * Wraps the versions that ServedTables reports in the packet type, under "data", whatever the
 * request holds.
 */
namespace Velmora.StandIns;

/// <summary>Tells the version of every table.</summary>
public sealed class TableVersionsEndpoint() : GameServerEndpoint("spec/get_spec_data_version")
{
    public override Reply Answer(BackendRequest request) =>
        Reply.Json(new { data = new PacketDataSpecDataVersion { spec_data_version = ServedTables.Versions() } });
}
