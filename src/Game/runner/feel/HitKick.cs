/*
 * Enabling the component only arms a flag; the next late update starts the shake and the flash,
 * then runs both down by frame time in that same call. The two effects have separate timers, so a
 * missing camera or flash root stops just its own effect. A flash borrows the emission settings of
 * the materials it lights, and these are put back when its timer reaches zero or the component is
 * disabled.
 */
using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Part of the cart's hit burst: the camera gives a short shake and the cart, its load and its pusher flash
/// white, then fade back to their own colours. Fires once per showing.
/// </summary>
public sealed class HitKick : Component
{
    public const float SHAKE_GAIN = 14f;
    public const float SHAKE_TIME = 0.35f;
    public const float FLASH_TIME = 0.22f;
    public static readonly Color FLASH = new(1f, 0.95f, 0.9f);

    /// <summary>Everything under this flashes.</summary>
    public Transform? flashRoot;

    private readonly List<MeshRenderer> _flashed = new();
    /// <summary>
    /// Runs parallel to _flashed: entry i holds the emission state renderer i had before the flash,
    /// so both lists must be filled and cleared together.
    /// </summary>
    private readonly List<(bool Enabled, Color Color)> _own = new();
    private CameraNoise? _noise;
    private bool _pending;
    private float _shakeLeft;
    private float _flashLeft;

    /// <summary>Whether the cart is flashing now.</summary>
    public bool IsFlashing => _flashLeft > 0f;

    /// <summary>The camera shake's strength now (0 when still).</summary>
    public float ShakeGain => _noise?.AmplitudeGain ?? 0f;

    protected override void OnEnable() => _pending = true;

    protected override void OnDisable()
    {
        EndFlash();
        // No late update fades the shake once this is disabled, so the camera would keep its last
        // strength.
        if (_noise is not null && IsAlive(_noise)) _noise.AmplitudeGain = 0f;
        _shakeLeft = 0f;
    }

    protected override void LateUpdate()
    {
        if (_pending)
        {
            _pending = false;
            StartShake();
            StartFlash();
        }
        float dt = Time.DeltaTime;
        if (_shakeLeft > 0f && _noise is not null && IsAlive(_noise))
        {
            _shakeLeft = MathF.Max(0f, _shakeLeft - dt);
            // Squaring the remaining share makes the shake drop fast and end softly: with half the
            // time left the gain is 14 * 0.25 = 3.5.
            _noise.AmplitudeGain = SHAKE_GAIN * (_shakeLeft / SHAKE_TIME) * (_shakeLeft / SHAKE_TIME);
        }
        if (_flashLeft <= 0f) return;
        _flashLeft = MathF.Max(0f, _flashLeft - dt);
        if (_flashLeft <= 0f)
        {
            EndFlash();
            return;
        }
        var glow = (FLASH * (_flashLeft / FLASH_TIME)).WithAlpha(1f);
        for (int i = 0; i < _flashed.Count; i++)
        {
            if (_flashed[i].Material is { } material) material.EmissionColor = glow;
        }
    }

    private void StartShake()
    {
        var brain = Camera.Main?.GetComponent<CameraBrain>();
        var active = brain?.ActiveCamera;
        if (active is null) return;
        _noise = active.Noise;
        if (_noise is null)
        {
            _noise = active.GameObject.AddComponent<CameraNoise>();
            _noise.AmplitudeGain = 0f;
        }
        _shakeLeft = SHAKE_TIME;
    }

    private void StartFlash()
    {
        // Restores a flash still running first; otherwise its glow would be recorded as the
        // materials' own colour.
        EndFlash();
        if (flashRoot is null) return;
        // Gathered per hit: the load on the cart changes between hits.
        _flashed.AddRange(flashRoot.GetComponentsInChildren<MeshRenderer>());
        for (int i = 0; i < _flashed.Count; i++)
        {
            var material = _flashed[i].Material;
            // A renderer without a material still gets an entry, which keeps the indices of both
            // lists aligned.
            _own.Add(material is null ? (false, Color.Black) : (material.EmissionEnabled, material.EmissionColor));
            if (material is not null) material.EmissionEnabled = true;
        }
        _flashLeft = FLASH_TIME;
    }

    private void EndFlash()
    {
        for (int i = 0; i < _flashed.Count && i < _own.Count; i++)
        {
            if (_flashed[i].Material is not { } material) continue;
            material.EmissionEnabled = _own[i].Enabled;
            material.EmissionColor = _own[i].Color;
        }
        _flashed.Clear();
        _own.Clear();
        _flashLeft = 0f;
    }
}
