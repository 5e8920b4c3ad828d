using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Keeps the steering gain such that the same share of the screen's width crosses the road on any screen:
/// <see cref="referenceGain"/> holds on a screen <see cref="referenceWidth"/> pixels wide.
/// </summary>
[ExecutionOrder(-50)]
public sealed class DragGainByScreenWidth : Component
{
    public PlayerMovementXAxis? steering;
    public float referenceGain = 0.1f;
    public float referenceWidth = 1080f;

    private int _appliedWidth = -1;

    /// <summary>The gain for a screen width; a width of 0 or less keeps the reference gain.</summary>
    public static float GainFor(float screenWidth, float referenceGain, float referenceWidth) =>
        screenWidth > 0f ? referenceGain * referenceWidth / screenWidth : referenceGain;

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        int width = Screen.Width;
        if (width == _appliedWidth || steering is null) return;
        _appliedWidth = width;
        steering.offsetDistanceX = GainFor(width, referenceGain, referenceWidth);
    }
}
