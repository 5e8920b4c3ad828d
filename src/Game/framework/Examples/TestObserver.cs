using PetCart.Engine;

namespace VexoTemplate.Patterns.Example;

/// <summary>The observer sample's input: W, B or R paints the cube white, blue or red.</summary>
public sealed class TestObserver : Component
{
    public CubeObserver? cubeObserver;
    public Material? whiteMaterial;
    public Material? blueMaterial;
    public Material? redMaterial;

    protected override void Update()
    {
        if (cubeObserver is null) return;
        if (Input.GetKeyDown(Key.W)) cubeObserver.PostEvent(CubeEventID.ChangeCubeColor, whiteMaterial);
        if (Input.GetKeyDown(Key.B)) cubeObserver.PostEvent(CubeEventID.ChangeCubeColor, blueMaterial);
        if (Input.GetKeyDown(Key.R)) cubeObserver.PostEvent(CubeEventID.ChangeCubeColor, redMaterial);
    }
}
