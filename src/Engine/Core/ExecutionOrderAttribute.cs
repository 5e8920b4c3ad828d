namespace PetCart.Engine;

/// <summary>
/// Components with a lower order get their update calls before others (default 0). Ties keep the order in
/// which the components were enabled.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
