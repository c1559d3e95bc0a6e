/*
 * Answers with the rows of the served tables, keyed by table name.
 */
namespace Velmora.StandIns;

/// <summary>Sends the tables that the request names.</summary>
public sealed class TableDownloadEndpoint() : GameServerEndpoint("spec/get_spec_data")
{
    public override Reply Answer(BackendRequest request)
    {
        // Unknown and repeated names drop out; without the field the answer holds no table.
        var tables = ServedTables.Names.Intersect(request.Field("data")?.Split(',') ?? []);
        return Reply.Json(new { data = tables.ToDictionary(table => table, ServedTables.Rows) });
    }
}
