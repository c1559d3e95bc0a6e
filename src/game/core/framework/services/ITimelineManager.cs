namespace Darvo;

/// <summary>The place of the timeline service in the container.</summary>
public interface ITimelineManager;
