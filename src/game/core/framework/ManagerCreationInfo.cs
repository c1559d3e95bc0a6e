namespace Darvo.Core;

/// <summary>How a service is made and under which type it is registered.</summary>
public sealed class ManagerCreationInfo
{
    /// <summary>The type to construct.</summary>
    public Type? From { get; init; }

    /// <summary>The type to register it under.</summary>
    public Type? To { get; init; }

    public object?[]? Parameters { get; init; }

    /// <summary>The service is recorded but not created.</summary>
    public bool Lazy { get; set; }
}
