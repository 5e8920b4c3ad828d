namespace VexoTemplate.Patterns.Example;

/// <summary>The framework's sample pool config: one entry per <see cref="ExamplePoolType"/>.</summary>
public sealed class ExamplePoolDataSO : BaseObjectPoolDataSO<ExamplePoolType>
{
}
