/*
 * Drives the analytics manager through whole game sessions and checks which records leave over
 * HTTP, in what order and how often. Start boots the engine, installs Sink as the web handler and
 * only then adds the manager's component, so that the first records already reach the sink. Sink
 * gives one fixed status to every request and keeps each record with its game time, which the
 * asserts read back.
 */
using System.Net;
using System.Text.Json.Nodes;
using Darvo.Analytics;

namespace Velmora.Tests;

public sealed class PublisherAnalyticsTests
{
    [Fact]
    public void UnsentRecordsGoFirstAfterARestartAndAnInstallRegistersOnce()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            // With 500 for each request nothing counts as delivered, so the second run on the same
            // sandbox finds these records waiting.
            Start(game, HttpStatusCode.InternalServerError);
            DarvoAnalyticsManager.Instance.LogEvent("WON",
                [new("A", 1.23456789), new("B", true), new("C", null), new("D", float.NaN)]);
            game.Step();
            game.Kill();
        });
        sandbox.Run(game =>
        {
            var sink = Start(game, HttpStatusCode.OK);
            game.Pass(1);

            // The first three come from the killed run and the last from this one; a second
            // "registered" would mean that the install was registered twice.
            Assert.Equal(["registered", "session_start", "WON", "session_start"], sink.Names);
            // A null field prints as nothing, so "A  1.234568" is a number rounded to six decimals
            // without a string, while booleans, null and NaN travel as text.
            Assert.Equal(["A  1.234568", "B True ", "C Null ", "D NaN "], sink.Received[2].Record["params"]!.AsArray()
                .Select(param => $"{param!["key"]} {param["string_value"]} {param["numeric_value"]}"));
            Assert.Equal([null, Device.UniqueId], sink.Received.Take(2).Select(sent => sent.Record["user_id"]?.ToString()));
            Assert.Equal("[]", DataFolder.ReadText("AppEventRestore.json"));
        });
    }

    [Fact]
    public void ARecordIsTriedFiveTimesWithGrowingPausesAndThenGivenUp() => Sandbox.Play(game =>
    {
        var sink = Start(game, HttpStatusCode.InternalServerError);
        game.Pass(9);

        // The pauses are 1, 1.5, 2.25 and 3.375 seconds, each 1.5 times the last, so the fifth try
        // falls at 8.125. Nine seconds then leave room for just the first try of the next record.
        Assert.Equal([.. Enumerable.Repeat("registered", 5), "session_start"], sink.Names);
        Assert.Equal([0, 1, 2.5, 4.75, 8.125], sink.Received.Take(5).Select(sent => (double)sent.Time),
            (expected, actual) => Math.Abs(expected - actual) < 0.15);
    });

    [Theory]
    [InlineData("garbage")]
    [InlineData("[null, {}]")]
    public void ADamagedBackupDoesNotStopTheStart(string backup) => Sandbox.Play(game =>
    {
        game.Options = new() { Prepare = () => DataFolder.WriteText("AppEventRestore.json", backup) };
        var sink = Start(game, HttpStatusCode.OK);
        game.Pass(1);
        Assert.Equal(["registered", "session_start"], sink.Names);
    });

    private static Sink Start(Session game, HttpStatusCode status)
    {
        var sink = new Sink(status);
        game.StartEngine();
        Web.Use(sink);
        Stage.Add(new PersistentManagerSystemComponent().Node);
        return sink;
    }

    private sealed class Sink(HttpStatusCode status) : HttpMessageHandler
    {
        public List<(float Time, JsonNode Record)> Received { get; } = [];

        public IEnumerable<string> Names => Received.Select(sent => sent.Record["ev_name"]!.ToString());

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // Other requests get the same status but are not recorded, so they can't disturb the
            // counts.
            if (request.Method == HttpMethod.Put && request.Headers.Contains("x-api-key"))
                Received.Add((Clock.Time, JsonNode.Parse(await request.Content!.ReadAsStringAsync(cancel))!));
            return new(status);
        }
    }
}
