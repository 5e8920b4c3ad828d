namespace VexoTemplate.Patterns;

/// <summary>Marker shared by every bus listener, whatever event type it listens to.</summary>
public interface EventListenerBase
{
}
