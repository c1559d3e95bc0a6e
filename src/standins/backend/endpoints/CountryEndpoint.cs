namespace Velmora.StandIns;

/// <summary>The country look-up; every player is in the country that the settings name.</summary>
public sealed class CountryEndpoint() : Endpoint("geo", "/json")
{
    public override Reply Answer(BackendRequest request) => Reply.Json(new { countryCode = Settings.Text("backend.country") });
}
