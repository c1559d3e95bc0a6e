/*
 * Shapes the bodies that QAppEvent serialises and posts. BaseRequest supplies who is reporting and
 * the event's name, while Request adds parameters whose type suits the event: plain text, a step
 * or an ad type.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game.Services;

// The records that are posted, member for member.
public sealed partial class QAppEvent
{
    private abstract class BaseRequest(string name)
    {
        /// <summary>
        /// Read from QAppEvent's static state when the body is written, so Initialize sets that
        /// state before it sends its own request.
        /// </summary>
        public string? token => QAppEvent.token;

        public string device_id => Device.UniqueId;

        public string custom_user_id => uid;

        public string event_name => name;
    }

    private abstract class Request<TParams>(string name, TParams parameters) : BaseRequest(name)
    {
        /// <summary>
        /// The inherited properties have the default order 0, so 1 puts the parameters after them.
        /// </summary>
        [JsonPropertyOrder(1)]
        public TParams event_params => parameters;
    }

    private sealed class InitializeReq() : Request<string>("user_engagement", "");

    private sealed class ProgressReq(ProgressData data) : Request<ProgressData>("progress", data);

    private sealed class AdImpressionReq(AdImpressionData data) : Request<AdImpressionData>("ad_impression", data);

    private sealed class ActionReq(string action, string parameter) : Request<string>(action, parameter);

    private sealed record ProgressData(int step);

    private sealed record AdImpressionData(string type);
}
