namespace Tovra.Platform.Devices;

/// <summary>A message to be delivered at a local time. A window shows its title and body.</summary>
public sealed record Notification(string Title, string Body, DateTime DeliveryTime)
{
    /// <summary>What it can be cancelled by. It takes the place of a pending notification with the same id.</summary>
    public int? Id { get; init; }

    public string Channel { get; init; } = "default";
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public int? BadgeNumber { get; init; }
}
