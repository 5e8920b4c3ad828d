namespace PetCart.Engine;

/// <summary>Draws a primitive shape with the object's transform and a material (drawn by the window only).</summary>
public sealed class MeshRenderer : Component
{
    private Bounds _bounds;
    private int _boundsVersion;
    private PrimitiveMesh _boundsMesh;
    private bool _hasBounds;

    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    public Material Material { get; set; } = new();

    /// <summary>Draws a soft dark disc on the ground under the object.</summary>
    public bool CastsBlobShadow { get; set; }

    /// <summary>Slot in the renderer registry while enabled, else -1.</summary>
    internal int RegistryIndex { get; set; } = -1;

    /// <summary>
    /// The world-space box around the drawn shape. Every primitive fits the unit cube centred on the object
    /// (the plane is flat in it); the box is worked out again only after the transform or the shape changed.
    /// </summary>
    public Bounds Bounds
    {
        get
        {
            var transform = Transform;
            int version = transform.Version;
            if (!_hasBounds || version != _boundsVersion || Mesh != _boundsMesh)
            {
                _bounds = WorldBox(transform.Position, transform.Rotation, transform.LossyScale, Mesh == PrimitiveMesh.Plane);
                _boundsVersion = version;
                _boundsMesh = Mesh;
                _hasBounds = true;
            }
            return _bounds;
        }
    }

    protected internal override void OnEnable() => RendererRegistry.Current.Add(this);

    protected internal override void OnDisable() => RendererRegistry.Current.Remove(this);

    private static Bounds WorldBox(Vector3 position, Quaternion rotation, Vector3 scale, bool flat)
    {
        // Half of each rotated, scaled axis of the unit box, summed per world axis.
        var ax = Vector3.Abs(Vector3.Transform(new Vector3(scale.X, 0f, 0f), rotation));
        var ay = flat ? Vector3.Zero : Vector3.Abs(Vector3.Transform(new Vector3(0f, scale.Y, 0f), rotation));
        var az = Vector3.Abs(Vector3.Transform(new Vector3(0f, 0f, scale.Z), rotation));
        return new Bounds(position, ax + ay + az);
    }
}
