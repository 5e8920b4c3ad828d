namespace VexoTemplate.Patterns.Example;

/// <summary>The per-object hub of the observer sample.</summary>
public sealed class CubeObserver : Observer<CubeEventID>
{
}
