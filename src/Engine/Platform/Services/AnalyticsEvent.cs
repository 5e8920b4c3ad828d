namespace PetCart.Engine;

/// <summary>One analytics event as it was handed to the service.</summary>
public readonly record struct AnalyticsEvent(string Name, string? ParameterName = null, long? Value = null);
