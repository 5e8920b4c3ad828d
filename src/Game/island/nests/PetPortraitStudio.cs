using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>
/// Paints the pets' pictures: one per frame, it builds the model of the next picture in front of its
/// camera, points the camera at that picture's texture (the window paints it at the end of the frame) and
/// takes the model down the frame after. Once every picture is painted the camera is switched off, and the
/// textures keep what was painted.
/// </summary>
public sealed class PetPortraitStudio : Component
{
    public readonly record struct Shot(RenderTexture Texture, Func<GameObject> BuildModel);

    private readonly List<Shot> _shots = new();
    private Camera? _camera;
    private GameObject? _model;
    private int _next;
    private int _layer;
    private Func<GameObject, (Vector3 Min, Vector3 Max)> _measure = _ => (-Vector3.One, Vector3.One);

    /// <summary>How many pictures are painted so far.</summary>
    public int Painted => _model is null ? _next : _next - 1;

    public int Count => _shots.Count;

    /// <summary>Takes the pictures to paint, the layer only the studio camera draws, and how to measure a model to frame it.</summary>
    public void Init(IEnumerable<Shot> shots, int layer, Func<GameObject, (Vector3 Min, Vector3 Max)> measure)
    {
        _shots.AddRange(shots);
        _layer = layer;
        _measure = measure;
        var cameraObject = new GameObject("StudioCamera", Transform) { Layer = layer };
        _camera = cameraObject.AddComponent<Camera>();
        _camera.ClearFlags = CameraClear.SolidColor;
        _camera.ClearColor = new Color(0f, 0f, 0f, 0f);
        _camera.CullingMask = 1 << layer;
        _camera.FieldOfView = 30f;
        _camera.NearClip = 0.1f;
        _camera.FarClip = 50f;
        _camera.Depth = -10f;
        _camera.Enabled = false;
    }

    protected override void Update()
    {
        if (_model is not null)
        {
            // Hidden now: the destroy waits for the end of the frame, after this frame's picture is painted.
            _model.SetActive(false);
            Destroy(_model);
            _model = null;
        }
        if (_camera is null || _next >= _shots.Count)
        {
            if (_camera is not null) _camera.Enabled = false;
            Enabled = false;
            return;
        }
        var shot = _shots[_next++];
        _model = shot.BuildModel();
        _model.Transform.SetParent(Transform, false);
        _model.Transform.LocalRotation = Mathf.Euler(0f, 30f, 0f);
        SetLayer(_model.Transform, _layer);
        Frame(_model);
        _camera.TargetTexture = shot.Texture;
        _camera.Enabled = true;
    }

    /// <summary>Puts the camera in front of the model, a little above, at the distance that fits it in view.</summary>
    private void Frame(GameObject model)
    {
        var (min, max) = _measure(model);
        var centre = (min + max) * 0.5f;
        float radius = MathF.Max((max - min).Length() * 0.5f, 0.2f);
        float distance = radius / MathF.Tan(_camera!.FieldOfView * 0.5f * Mathf.DEG_TO_RAD) * 1.1f;
        var direction = Vector3.Normalize(new Vector3(0f, -0.35f, -1f));
        _camera.Transform.Position = centre - direction * distance;
        _camera.Transform.Rotation = Mathf.LookRotation(direction, Vector3.UnitY);
    }

    private static void SetLayer(Transform node, int layer)
    {
        node.GameObject.Layer = layer;
        foreach (var child in node.Children) SetLayer(child, layer);
    }
}
