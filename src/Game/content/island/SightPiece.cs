using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>One model of a land that fades as a whole while it hides the player: its parts and their own opacities.</summary>
internal sealed class SightPiece
{
    public readonly List<MeshRenderer> Parts = new();
    public readonly List<float> Alphas = new();
    public float Fade = 1f;
    public Transform Root = null!;
    public Transform Land = null!;
    /// <summary>How far from the root its parts reach, with room for pets that wander about their pen.</summary>
    public float Reach;

    private const float WANDER = 1.5f;

    public void MeasureReach()
    {
        float reach = 0f;
        var centre = Root.Position;
        foreach (var part in Parts)
        {
            var bounds = part.Bounds;
            reach = MathF.Max(reach, Vector3.Distance(bounds.Center, centre) + bounds.Extents.Length());
        }
        Reach = reach + WANDER;
    }

    /// <summary>Forgets parts that were destroyed (a hatched egg, a sold stand's goods).</summary>
    public void Prune()
    {
        for (int i = Parts.Count - 1; i >= 0; i--)
        {
            if (EngineObject.IsAlive(Parts[i])) continue;
            Parts.RemoveAt(i);
            Alphas.RemoveAt(i);
        }
    }
}
