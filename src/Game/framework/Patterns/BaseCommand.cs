/*
 * Gives Execute and Undo empty bodies, so subclasses override only what they need.
 */
namespace VexoTemplate.Patterns;

/// <summary>An undoable command.</summary>
public abstract class BaseCommand
{
    public virtual void Execute() { }

    public virtual void Undo() { }
}
