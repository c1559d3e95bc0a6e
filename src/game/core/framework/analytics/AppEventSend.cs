namespace Darvo.Analytics;

/// <summary>A record in the sending queue, with its running number.</summary>
public sealed record AppEventSend(int Index, AppEventData EventData, EventParam[]? EventParam);
