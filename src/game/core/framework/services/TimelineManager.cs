namespace Darvo;

/// <summary>The timeline service. This game asks nothing of it.</summary>
public sealed class TimelineManager : ITimelineManager;
