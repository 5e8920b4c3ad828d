using System.Runtime.InteropServices;

namespace PetCart.Desktop.Rendering;

/// <summary>What the instanced shader reads for one copy of a mesh (112 bytes, the buffer's stride).</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    /// <summary>Scale, turn and place in Raylib's space, in the column order GL reads a mat4 attribute.</summary>
    public Matrix4x4 Model;
    public Vector4 Color;
    public Vector4 Emission;
    /// <summary>One over the squared scale per axis: turns a mesh normal into the copy's.</summary>
    public Vector4 NormalScale;

    public static InstanceData Of(Vector3 position, Quaternion rotation, Vector3 scale, PetCart.Engine.Color color, Vector3 emission)
    {
        return new InstanceData
        {
            Model = Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Handedness.ToRaylib(rotation))
                * Matrix4x4.CreateTranslation(Handedness.ToRaylib(position)),
            Color = new Vector4(Clamp(color.R), Clamp(color.G), Clamp(color.B), Clamp(color.A)),
            Emission = new Vector4(emission, 0f),
            NormalScale = new Vector4(InverseSquare(scale.X), InverseSquare(scale.Y), InverseSquare(scale.Z), 0f),
        };
    }

    private static float Clamp(float channel) => float.IsNaN(channel) ? 0f : Math.Clamp(channel, 0f, 1f);

    private static float InverseSquare(float scale)
    {
        float square = scale * scale;
        return square < 1e-12f ? 1e12f : 1f / square;
    }
}
