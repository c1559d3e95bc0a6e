namespace Velmora.Game.Core;

/// <summary>A reminder for a local time; with <paramref name="Reschedule"/> it outlives a restart of the device.</summary>
public sealed record LocalNotification(int Id, string Title, string Body, DateTime DeliveryTime, bool Reschedule);
