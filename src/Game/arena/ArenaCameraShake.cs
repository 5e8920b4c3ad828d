using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// Shakes the arena camera through its noise: a short decaying shake per hit, a heavy one per death, or a
/// constant shake that hits and deaths leave alone. One decay tween is kept and replayed, so shaking makes
/// no garbage.
/// </summary>
public sealed class ArenaCameraShake : Component, EventListener<BattleCameraEvent>
{
    public VirtualCamera? virtualCamera;
    public CameraNoise? noiseChannel;
    public float miniShakeOffset = 1f;
    public float miniShakeTime = 0.2f;
    public float heavyShakeOffset = 3f;
    public float heavyShakeTime = 0.45f;
    public float constantShakeOffset = 1f;

    private FloatTweener? _shakeTweener;
    private bool _isShakeConstant;

    public bool IsShakeConstant => _isShakeConstant;

    public float Amplitude => noiseChannel?.AmplitudeGain ?? 0f;

    protected override void OnEnable() => this.EventStartListening<BattleCameraEvent>();

    protected override void OnDisable() => this.EventStopListening<BattleCameraEvent>();

    protected override void Start() => Init();

    public void Init()
    {
        if (noiseChannel is null && virtualCamera is not null) noiseChannel = virtualCamera.Noise;
        if (_shakeTweener is { IsPlaying: true }) _shakeTweener.Pause();
    }

    public void OnEvent(BattleCameraEvent e)
    {
        switch (e)
        {
            case BattleCameraEvent.MiniShake: DoMiniShake(); break;
            case BattleCameraEvent.HeaveSake: DoHeavyShake(); break;
            case BattleCameraEvent.StartShake: StartConstantShake(); break;
            case BattleCameraEvent.HeavyShake: StopConstantShake(); break;
        }
    }

    public void DoMiniShake() => Shake(miniShakeOffset, miniShakeTime);

    public void DoHeavyShake() => Shake(heavyShakeOffset, heavyShakeTime);

    public void StartConstantShake()
    {
        _isShakeConstant = true;
        if (noiseChannel is not null) noiseChannel.AmplitudeGain = constantShakeOffset;
    }

    public void StopConstantShake()
    {
        _isShakeConstant = false;
        if (noiseChannel is not null) noiseChannel.AmplitudeGain = 0f;
    }

    protected override void OnDestroy() => _shakeTweener?.Kill();

    private void Shake(float amplitude, float seconds)
    {
        if (_isShakeConstant || noiseChannel is null) return;
        noiseChannel.AmplitudeGain = amplitude;
        if (_shakeTweener is { IsActive: true })
        {
            _shakeTweener.Replay(0f, seconds);
            return;
        }
        // No captured locals here: a closure's frame would be allocated on every shake, not only the first.
        _shakeTweener = Tweens.To(noiseChannel, static n => ((CameraNoise)n).AmplitudeGain, static (n, v) => ((CameraNoise)n).AmplitudeGain = v, 0f, seconds);
        _shakeTweener.SetAutoKill(false);
    }
}
