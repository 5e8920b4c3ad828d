namespace PetCart.Engine;

/// <summary>The secondary attribution service: named events with a dictionary of text values.</summary>
public interface ISecondaryAttributionService
{
    void LogEvent(string eventName, IReadOnlyDictionary<string, string> values);
}
