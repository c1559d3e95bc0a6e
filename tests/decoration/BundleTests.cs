/*
 * Puts sound and damaged episode bundles through EpisodeBundle.Open and BundleManager to pin down
 * what is refused, what is cached and what loads offline. Bundle zips a small room in memory, and
 * its arguments swap in one fault at a time. The download test fetches from a loopback server, and
 * its fetches must keep their order because each finds the cache as the one before left it.
 */
using System.Text;
using Velmora.Pack;

namespace Velmora.Tests;

public sealed class BundleTests
{
    private const string Name = "ep-900";
    private const string Table = """{"dataArray": [{"index": 1, "art": "sofa"}]}""";

    /// <summary>
    /// The markup lands inside sofa.svg, whose own groups make #v1 a real target. The x: prefix and
    /// the upper-case URL show that neither may hide an outside reference. The bad colour and the
    /// unclosed tag load nothing, yet are refused too.
    /// </summary>
    [Theory]
    [InlineData("""<use href="#v1"/><rect fill="url(#paint)"/>""", true)]
    [InlineData("""<image href="file:///etc/passwd"/>""", false)]
    [InlineData("""<use href="other.svg#a"/>""", false)]
    [InlineData("""<use xmlns:x="http://www.w3.org/1999/xlink" x:href="http://example.invalid/a.svg"/>""", false)]
    [InlineData("""<rect fill="URL(http://example.invalid/a.svg#b)"/>""", false)]
    [InlineData("<style>@import 'a.css';</style>", false)]
    [InlineData("""<rect class="lit" fill="#nonsense"/>""", false)]
    [InlineData("<unclosed>", false)]
    public void ADrawingLoadsNothingFromOutside(string markup, bool isSound) =>
        Assert.Equal(isSound, EpisodeBundle.Open(Name, Bundle(markup)) is not null);

    [Fact]
    public void ADamagedBundleIsRefused()
    {
        // In order: no bytes, a truncated zip, two entry names that point outside the bundle, a
        // table cut short, art without a drawing, a null row and an index used twice.
        byte[][] damaged =
        [
            [], Bundle()[..100], Bundle(extraFile: "../prefs.json"), Bundle(extraFile: "/tmp/a"), Bundle(table: "{"),
            Bundle(table: Table.Replace("sofa", "missing")), Bundle(table: """{"dataArray": [null]}"""),
            Bundle(table: """{"dataArray": [{"index": 1, "art": "sofa"}, {"index": 1, "art": "sofa"}]}"""),
        ];
        Assert.All(damaged, zip => Assert.Null(EpisodeBundle.Open(Name, zip)));
    }

    [Fact]
    public void OnlyASoundDownloadThatMatchesTheManifestIsCachedAndItThenLoadsOffline() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var (good, newer, broken) = (Bundle(), Bundle("<rect/>"), Bundle()[..100]);

        Assert.True(Fetch(listed: good, served: newer).Failed);
        Assert.True(Fetch(listed: broken, served: broken).Failed);
        Assert.True(Fetch(listed: good, served: good, name: "../escape").Failed);
        Assert.True(Fetch(listed: null, served: good).Failed);
        // None of the four refusals may leave even an empty folder behind.
        Assert.False(Directory.Exists(DataFolder.PathOf("bundles")));

        Assert.False(Fetch(listed: good, served: good).Failed);
        // The manifest still lists good, so the broken bytes can't match it; success has to come
        // from the copy stored one step earlier.
        Assert.False(Fetch(listed: good, served: broken).Failed);
        Assert.False(Fetch(listed: newer, served: newer).Failed);
        Assert.Equal(newer, DataFolder.ReadBytes($"bundles/{Name}"));

        Device.IsOnline = false;
        Assert.False(Fetch(listed: null, served: []).Failed);

        BundleRequest Fetch(byte[]? listed, byte[] served, string name = Name)
        {
            // A null listing is answered with text that isn't JSON, so the manifest can't be read.
            using var server = new LoopbackServer(request => request.Path != "/manifest.json"
                ? [.. LoopbackServer.Response("", missingBytes: served.Length), .. served]
                : LoopbackServer.Response(listed is null ? "<html>" : $$"""{"{{name}}": "{{BundleManifest.HashOf(listed)}}"}"""));
            var fetch = new BundleManager(server.Url).GetBundleAsync(name);
            game.PassUntil(() => fetch.IsDone);
            return fetch;
        }
    });

    private static byte[] Bundle(string markup = "", string table = Table, string extraFile = "notes.txt")
    {
        var sofa = $"""<svg xmlns="{SafeSvg.Namespace}" viewBox="0 0 9 9"><g id="v1"/><g id="v2"/><g id="v3"/>{markup}</svg>""";
        return EpisodePacker.Zip(
            [("room.json", Encoding.UTF8.GetBytes(table)), ("sofa.svg", Encoding.UTF8.GetBytes(sofa)), (extraFile, [])]);
    }
}
