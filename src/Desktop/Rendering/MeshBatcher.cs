using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// One camera's mesh drawing: the renderers whose bounds meet the view are gathered, opaque ones grouped by
/// surface and drawn one instanced call per group, nearest first (shapes that fill much of the view after the
/// others), then the blob shadows in one call, then the translucent ones farthest first (nearer ones blend
/// over them; equal depths keep their creation order). Buffers are kept between frames, so a steady frame
/// allocates nothing.
/// </summary>
internal sealed class MeshBatcher : IDisposable
{
    private const float TRANSLUCENT_ALPHA = 0.999f;
    private const float SHADOW_LIFT = 0.015f;
    private const float SHADOW_DARKNESS = 0.42f;
    private const float SHADOW_SPREAD = 1.15f;
    private const int MAX_REMEMBERED_SURFACES = 4096;
    /// <summary>Opaque shapes whose on-screen radius passes this share of the view's height are drawn after the rest.</summary>
    private const float LATE_SHARE = 0.5f;
    /// <summary>An opaque copy's sort key below its surface: the depth's top 20 bits, then the low bits of its id.</summary>
    private const int DEPTH_DROPPED_BITS = 12;
    private const int ID_BITS = 12;
    private const uint ID_MASK = (1u << ID_BITS) - 1;

    private readonly InstanceBuffer _buffer = new();
    private readonly Dictionary<Surface, int> _surfaceIds = new();
    private readonly List<Surface> _surfaces = new();
    private InstanceData[] _staged = new InstanceData[256];
    private int[] _stagedSurface = new int[256];
    private int _stagedCount;
    private ulong[] _opaqueKeys = new ulong[256];
    private int[] _opaque = new int[256];
    private int _opaqueCount;
    private ulong[] _translucentKeys = new ulong[64];
    private int[] _translucent = new int[64];
    private int _translucentCount;
    private int[] _shadows = new int[64];
    private int _shadowCount;
    private Group[] _groups = new Group[64];
    private int _groupCount;
    private int _shadowSurface = -1;
    private bool _disposed;

    private enum Pass : byte { Opaque, Shadow, Translucent }

    private struct Group
    {
        public int Surface;
        public int First;
        public int Count;
        public Pass Pass;
    }

    /// <summary>Forgets the surfaces of earlier frames when too many piled up (textures come and go).</summary>
    public void BeginFrame()
    {
        if (_surfaces.Count < MAX_REMEMBERED_SURFACES) return;
        _surfaceIds.Clear();
        _surfaces.Clear();
        _shadowSurface = -1;
    }

    /// <summary>
    /// Gathers what a camera drawing <paramref name="viewHeight"/> pixels tall sees of the renderers;
    /// <paramref name="stats"/> gains the counts.
    /// </summary>
    public void Collect(IReadOnlyList<MeshRenderer> renderers, Camera camera, in ViewFrustum frustum, float viewHeight,
        PrimitiveMeshes meshes, uint whiteTexture, uint shadowTexture, ref RenderStats stats)
    {
        _stagedCount = _opaqueCount = _translucentCount = _shadowCount = 0;
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        // Pixels per world unit at distance 1 (perspective) or anywhere (orthographic).
        float pixelsPerUnit = camera.Orthographic
            ? viewHeight / MathF.Max(1e-4f, 2f * camera.OrthographicSize)
            : viewHeight / MathF.Max(1e-4f, 2f * MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD));
        float near = MathF.Max(0.001f, camera.NearClip);
        if (_shadowSurface < 0) _shadowSurface = SurfaceId(new Surface(PrimitiveMesh.Plane, 0, shadowTexture, new Vector4(1f, 1f, 0f, 0f), true));
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.DrawsLayer(renderer.GameObject.Layer)) continue;
            var material = renderer.Material;
            if (material is null || !meshes.Has(renderer.Mesh)) continue;
            stats.Renderers++;
            var bounds = renderer.Bounds;
            if (renderer.CastsBlobShadow) AddShadow(bounds, frustum);
            if (!frustum.Intersects(bounds)) continue;
            stats.Drawn++;

            var transform = renderer.Transform;
            var emission = material.EmissionEnabled ? ColorConvert.ToVector3(material.EmissionColor) : Vector3.Zero;
            float depth = Vector3.Dot(bounds.Center - eye, forward);
            var extents = bounds.Extents;
            float reach = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
            float perUnit = camera.Orthographic ? pixelsPerUnit : pixelsPerUnit / MathF.Max(near, depth - reach);
            float radiusPixels = reach * perUnit;
            // The detail follows the round part alone: a long thin pole needs no more sides than its width asks.
            var scale = transform.LossyScale;
            float roundPixels = MathF.Min(reach, PrimitiveMeshes.RoundRadius(renderer.Mesh, scale)) * perUnit;
            int detail = PrimitiveMeshes.DetailFor(renderer.Mesh, roundPixels);
            int slot = Stage(InstanceData.Of(transform.Position, transform.Rotation, scale, material.Color, emission),
                SurfaceId(SurfaceOf(renderer.Mesh, detail, material, whiteTexture)));
            uint id = (uint)renderer.InstanceId;
            if (material.Color.A < TRANSLUCENT_ALPHA)
            {
                Push(ref _translucentKeys, ref _translucent, ref _translucentCount, ((ulong)~SortableBits(depth) << 32) | id, slot);
            }
            else
            {
                // Shapes spanning much of the view (ground, water, road) go last: where nearer shapes already
                // stand, their pixels fail the depth test before they are shaded.
                ulong late = radiusPixels > viewHeight * LATE_SHARE ? 1ul << 63 : 0ul;
                // Untextured and textured surfaces draw with different programs: each kind together.
                ulong textured = _surfaces[_stagedSurface[slot]].Texture != whiteTexture ? 1ul << 62 : 0ul;
                // Within a surface the nearest copies go first, for the same reason; copies as deep as each
                // other go by the low bits of their ids, in the same order every frame.
                ulong nearFirst = ((ulong)(SortableBits(depth) >> DEPTH_DROPPED_BITS) << ID_BITS) | (id & ID_MASK);
                Push(ref _opaqueKeys, ref _opaque, ref _opaqueCount, late | textured | ((ulong)(uint)_stagedSurface[slot] << 32) | nearFirst, slot);
            }
        }
    }

    /// <summary>Draws what <see cref="Collect"/> gathered inside the camera's 3D view; <paramref name="stats"/> gains the calls.</summary>
    public void Draw(InstancedLitShader shader, PrimitiveMeshes meshes, ref RenderStats stats)
    {
        _buffer.Clear();
        _groupCount = 0;
        Array.Sort(_opaqueKeys, _opaque, 0, _opaqueCount);
        Array.Sort(_translucentKeys, _translucent, 0, _translucentCount);
        Emit(_opaque, _opaqueCount, Pass.Opaque);
        Emit(_shadows, _shadowCount, Pass.Shadow);
        Emit(_translucent, _translucentCount, Pass.Translucent);
        if (_groupCount == 0) return;
        _buffer.Upload();

        bool depthWrites = true;
        for (int g = 0; g < _groupCount; g++)
        {
            ref readonly var group = ref _groups[g];
            bool writes = group.Pass == Pass.Opaque;
            if (writes != depthWrites)
            {
                depthWrites = writes;
                if (writes) Rlgl.EnableDepthMask();
                else Rlgl.DisableDepthMask();
            }
            var surface = _surfaces[group.Surface];
            shader.SetSurface(surface.Texture, surface.UvTransform, surface.Unlit);
            _buffer.Draw(meshes[surface.Mesh, surface.Detail], group.First, group.Count);
            stats.Calls++;
        }
        if (!depthWrites) Rlgl.EnableDepthMask();
    }

    /// <summary>A soft disc on the ground under the box, shrinking and fading as the box rises above it.</summary>
    private void AddShadow(in Bounds bounds, in ViewFrustum frustum)
    {
        var centre = bounds.Center;
        var half = bounds.Extents;
        float bottom = centre.Y - half.Y;
        float ground = MathF.Min(bottom, 0f);
        float fade = 1f / (1f + (bottom - ground) * 0.25f);
        float radius = MathF.Max(half.X, half.Z) * SHADOW_SPREAD * (0.6f + 0.4f * fade);
        if (!(radius > 0f)) return;
        var disc = new Vector3(centre.X, ground + SHADOW_LIFT, centre.Z);
        if (!frustum.Intersects(disc, radius)) return;
        int slot = Stage(InstanceData.Of(disc, Quaternion.Identity, new Vector3(radius * 2f, 1f, radius * 2f),
            new PetCart.Engine.Color(0f, 0f, 0f, SHADOW_DARKNESS * fade), Vector3.Zero), _shadowSurface);
        if (_shadowCount == _shadows.Length) Array.Resize(ref _shadows, _shadowCount * 2);
        _shadows[_shadowCount++] = slot;
    }

    private static Surface SurfaceOf(PrimitiveMesh mesh, int detail, PetCart.Engine.Material material, uint whiteTexture)
    {
        var scale = material.TextureScale;
        var offset = material.TextureOffset;
        var uv = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        uint texture = whiteTexture;
        if (material.Texture is { } source && TextureCache.Get(source) is { } uploaded)
        {
            texture = uploaded.Id;
            if (TextureCache.IsFlipped(source)) uv = new Vector4(scale.X, -scale.Y, offset.X, 1f - offset.Y);
        }
        return new Surface(mesh, detail, texture, uv, material.Unlit);
    }

    private int SurfaceId(Surface surface)
    {
        if (_surfaceIds.TryGetValue(surface, out int id)) return id;
        id = _surfaces.Count;
        _surfaces.Add(surface);
        _surfaceIds.Add(surface, id);
        return id;
    }

    private int Stage(in InstanceData instance, int surface)
    {
        if (_stagedCount == _staged.Length)
        {
            Array.Resize(ref _staged, _stagedCount * 2);
            Array.Resize(ref _stagedSurface, _stagedCount * 2);
        }
        _staged[_stagedCount] = instance;
        _stagedSurface[_stagedCount] = surface;
        return _stagedCount++;
    }

    private static void Push(ref ulong[] keys, ref int[] items, ref int count, ulong key, int item)
    {
        if (count == keys.Length)
        {
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref items, count * 2);
        }
        keys[count] = key;
        items[count++] = item;
    }

    /// <summary>Copies the slots into the instance buffer in order, one group per run of the same surface.</summary>
    private void Emit(int[] slots, int count, Pass pass)
    {
        for (int i = 0; i < count; i++)
        {
            int slot = slots[i];
            int surface = _stagedSurface[slot];
            int index = _buffer.Add(_staged[slot]);
            if (_groupCount > 0)
            {
                ref var last = ref _groups[_groupCount - 1];
                if (last.Pass == pass && last.Surface == surface && last.First + last.Count == index)
                {
                    last.Count++;
                    continue;
                }
            }
            if (_groupCount == _groups.Length) Array.Resize(ref _groups, _groupCount * 2);
            _groups[_groupCount++] = new Group { Surface = surface, First = index, Count = 1, Pass = pass };
        }
    }

    /// <summary>The float's bits as an unsigned number that sorts in the same order as the float.</summary>
    private static uint SortableBits(float value)
    {
        uint bits = (uint)BitConverter.SingleToInt32Bits(value);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _buffer.Dispose();
    }
}
