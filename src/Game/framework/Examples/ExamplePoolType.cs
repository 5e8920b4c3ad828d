namespace VexoTemplate.Patterns.Example;

/// <summary>The keys of the framework's sample pool.</summary>
public enum ExamplePoolType
{
    Cube = 0,
}
