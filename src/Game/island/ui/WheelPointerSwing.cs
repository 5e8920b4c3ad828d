using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>
/// Swings the complete panel's pointer back and forth like a metronome, starting at the first sector's end,
/// and has the panel look at it every frame; it holds still once the panel's pointer is stopped.
/// </summary>
public class WheelPointerSwing : Component
{
    public CompletePanel? panel;
    /// <summary>Largest turn either side of straight up, in degrees.</summary>
    public float swingAngle = 60f;
    /// <summary>Seconds of one swing from one end to the other.</summary>
    public float swingTime = 0.9f;

    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (panel is not null && panel.IsPointerStopped) return;
        _elapsed += Time.DeltaTime;
        Apply();
        panel?.OnUpdateWheel();
    }

    private void Apply()
    {
        float phase = swingTime > 0f ? _elapsed / swingTime * MathF.PI : 0f;
        Transform.LocalRotation = Mathf.Euler(0f, 0f, swingAngle * MathF.Cos(phase));
    }
}
