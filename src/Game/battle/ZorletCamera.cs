using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>The battle's five virtual cameras, one live at a time, and the shake of the three skill cameras on hits.</summary>
public class ZorletCamera : Component
{
    public const float SHAKE_TIME = 0.3f;
    public static readonly int[] GAMEPLAY = { 1, 0, 0, 0, 0 };
    public static readonly int[] SKILL_PLAYER = { 0, 1, 0, 0, 0 };
    public static readonly int[] SKILL_ENEMY = { 0, 0, 1, 0, 0 };
    public static readonly int[] SKILL_SPECIAL = { 0, 0, 0, 1, 0 };
    public static readonly int[] ENDGAME = { 0, 0, 0, 0, 1 };

    public VirtualCamera? gameplayCamera;
    public VirtualCamera? skillPlayerCamera;
    public VirtualCamera? skillEnemyCamera;
    public VirtualCamera? skillSpecialCamera;
    public VirtualCamera? endgameCamera;

    private CameraNoise? _skillPlayerShake;
    private CameraNoise? _skillEnemyShake;
    private CameraNoise? _skillSpecialShake;
    private FloatTweener? _shakeTween;

    /// <summary>The index of the live camera, or -1 when none or several are live.</summary>
    public int LiveIndex
    {
        get
        {
            int live = -1;
            for (int i = 0; i < 5; i++)
            {
                var camera = CameraAt(i);
                if (camera is null || !camera.GameObject.ActiveSelf) continue;
                if (live >= 0) return -1;
                live = i;
            }
            return live;
        }
    }

    public float ShakeAmplitude => _skillPlayerShake?.AmplitudeGain ?? 0f;

    protected override void Awake()
    {
        _skillPlayerShake = skillPlayerCamera?.Noise;
        _skillEnemyShake = skillEnemyCamera?.Noise;
        _skillSpecialShake = skillSpecialCamera?.Noise;
    }

    /// <summary>Camera i is live exactly when <paramref name="priorities"/>[i] is 1, set in index order.</summary>
    public void SetCamera(int[] priorities)
    {
        ArgumentNullException.ThrowIfNull(priorities);
        for (int i = 0; i < 5; i++)
        {
            var camera = CameraAt(i);
            camera?.GameObject.SetActive(i < priorities.Length && priorities[i] == 1);
        }
    }

    public void SetGameplayCamera() => SetCamera(GAMEPLAY);
    public void SetSkillPlayerCamera() => SetCamera(SKILL_PLAYER);
    public void SetSkillEnemyCamera() => SetCamera(SKILL_ENEMY);
    public void SetSkillSpecialCamera() => SetCamera(SKILL_SPECIAL);
    public void SetEndgameCamera() => SetCamera(ENDGAME);

    /// <summary>Shakes the skill cameras at <paramref name="frequency"/>, fading to still over 0.3 s.</summary>
    public void Shake(float frequency)
    {
        SetFrequency(frequency);
        SetAmplitude(frequency);
        // One fade is kept and replayed at each hit, so shaking makes no garbage; it ends exactly on still.
        if (_shakeTween is { IsActive: true })
        {
            _shakeTween.Replay(0f, SHAKE_TIME);
            return;
        }
        Prepare();
        _shakeTween!.Play();
    }

    /// <summary>Makes the kept shake fade ahead (held until a hit), while the battle loads.</summary>
    public void Prepare()
    {
        if (_shakeTween is { IsActive: true }) return;
        _shakeTween = Tweens.To(this, static c => ((ZorletCamera)c).ShakeAmplitude, static (c, v) => ((ZorletCamera)c).SetAmplitude(v), 0f, SHAKE_TIME);
        _shakeTween.SetAutoKill(false);
        _shakeTween.Pause();
    }

    protected override void OnDestroy() => _shakeTween?.Kill();

    private VirtualCamera? CameraAt(int index) => index switch
    {
        0 => gameplayCamera,
        1 => skillPlayerCamera,
        2 => skillEnemyCamera,
        3 => skillSpecialCamera,
        4 => endgameCamera,
        _ => null,
    };

    private void SetFrequency(float value)
    {
        if (_skillPlayerShake is not null) _skillPlayerShake.FrequencyGain = value;
        if (_skillEnemyShake is not null) _skillEnemyShake.FrequencyGain = value;
        if (_skillSpecialShake is not null) _skillSpecialShake.FrequencyGain = value;
    }

    private void SetAmplitude(float value)
    {
        if (_skillPlayerShake is not null) _skillPlayerShake.AmplitudeGain = value;
        if (_skillEnemyShake is not null) _skillEnemyShake.AmplitudeGain = value;
        if (_skillSpecialShake is not null) _skillSpecialShake.AmplitudeGain = value;
    }
}
