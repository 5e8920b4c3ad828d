using PetCart.Engine;

namespace VexoTemplate.Patterns.Example;

/// <summary>The observer sample's cube: puts a posted material on its renderer.</summary>
public sealed class CubeEvent : Component
{
    public MeshRenderer? cubeMeshRenderer;
    public CubeObserver? cubeObserver;

    protected override void Awake() => cubeObserver?.RegisterListener(CubeEventID.ChangeCubeColor, ChangeColor);

    private void ChangeColor(object? param)
    {
        if (param is Material material && cubeMeshRenderer is not null) cubeMeshRenderer.Material = material;
    }
}
