using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>Eyes, brows and mouths: the small face details that give every creature its mood.</summary>
public static class FaceKit
{
    /// <summary>
    /// A pair of eyes looking along +Z, centred on <paramref name="centre"/>: white balls, dark pupils and a shine.
    /// Angry eyes get a coloured iris and brows slanting down to the middle.
    /// </summary>
    public static void Eyes(Transform parent, Vector3 centre, float spacing, float size, bool angry = false, Color? iris = null)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var eye = centre + new Vector3(side * spacing * 0.5f, 0f, 0f);
            string name = side < 0 ? "LeftEye" : "RightEye";
            ModelKit.Part(parent, name, PrimitiveMesh.Sphere, eye, new Vector3(size, size * (angry ? 0.8f : 1.05f), size * 0.7f), Palette.EyeWhite);
            var front = eye + new Vector3(0f, angry ? -size * 0.08f : 0f, size * 0.3f);
            if (angry)
            {
                ModelKit.Part(parent, name + "Iris", PrimitiveMesh.Sphere, front, new Vector3(size * 0.62f, size * 0.55f, size * 0.3f), iris ?? Palette.AngryEye);
                ModelKit.Part(parent, name + "Pupil", PrimitiveMesh.Sphere, front + new Vector3(0f, 0f, size * 0.1f), new Vector3(size * 0.3f, size * 0.34f, size * 0.2f), Palette.AngryPupil);
                // Brows lean down toward the nose: that slant is what reads as angry.
                ModelKit.Part(parent, name + "Brow", PrimitiveMesh.Cube, eye + new Vector3(-side * size * 0.05f, size * 0.5f, size * 0.25f),
                    new Vector3(size * 1.1f, size * 0.22f, size * 0.25f), Palette.Ink, new Vector3(0f, 0f, side * 28f));
            }
            else
            {
                ModelKit.Part(parent, name + "Pupil", PrimitiveMesh.Sphere, front, new Vector3(size * 0.58f, size * 0.66f, size * 0.3f), iris ?? Palette.Pupil);
                ModelKit.Part(parent, name + "Shine", PrimitiveMesh.Sphere, front + new Vector3(side * size * 0.1f, size * 0.14f, size * 0.1f), new Vector3(size * 0.2f), Palette.Shine);
            }
        }
    }

    /// <summary>A small smile: a dark flattened bar under the eyes.</summary>
    public static void Smile(Transform parent, Vector3 position, float width)
    {
        ModelKit.Part(parent, "Smile", PrimitiveMesh.Sphere, position, new Vector3(width, width * 0.3f, width * 0.25f), Palette.Ink);
    }

    /// <summary>Two pink cheek dots beside the mouth.</summary>
    public static void Cheeks(Transform parent, Vector3 centre, float spacing, float size)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(parent, side < 0 ? "LeftCheek" : "RightCheek", PrimitiveMesh.Sphere, centre + new Vector3(side * spacing * 0.5f, 0f, 0f),
                new Vector3(size, size * 0.6f, size * 0.3f), Palette.Blush);
        }
    }

    /// <summary>Two pointed teeth hanging from the top of a mouth.</summary>
    public static void Fangs(Transform parent, Vector3 centre, float spacing, float size)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(parent, side < 0 ? "LeftFang" : "RightFang", PrimitiveMesh.Cone, centre + new Vector3(side * spacing * 0.5f, 0f, 0f),
                new Vector3(size, size * 1.4f, size), Palette.Fang, new Vector3(180f, 0f, 0f));
        }
    }
}
