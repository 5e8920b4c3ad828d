using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Part of the cart's death burst: while the pusher himself is gone from the road, a stand-in of him (in the
/// skin he wears) is knocked out of his shoes: thrown up and back, turning head over heels, he lands on his
/// back and lies there with stars circling over his head. Runs on the effect's own clock from each showing.
/// </summary>
public sealed class KnockOut : Component
{
    public const float FLIGHT_TIME = 0.7f;
    public const float FLIGHT_HEIGHT = 2.2f;
    public const float FLIGHT_BACK = 2.6f;
    public const float STAR_RADIUS = 0.45f;
    public const float STAR_TURNS_PER_SECOND = 0.8f;

    /// <summary>One stand-in per skin, all hidden but the one shown.</summary>
    public GameObject[] figures = Array.Empty<GameObject>();
    /// <summary>The skins, to show the stand-in of the one worn.</summary>
    public PlayerSkins? skins;
    /// <summary>Where the pusher stood, in this object's space.</summary>
    public Vector3 start;
    public Transform? stars;

    private Transform? _figure;
    private float _time;

    /// <summary>Seconds since the knock-out began.</summary>
    public float Elapsed => _time;

    /// <summary>The stand-in shown now.</summary>
    public Transform? Figure => _figure;

    protected override void OnEnable()
    {
        _time = 0f;
        int skin = skins is not null ? skins.CurrentSkin : 0;
        _figure = null;
        for (int i = 0; i < figures.Length; i++)
        {
            bool shown = i == Math.Clamp(skin, 0, figures.Length - 1);
            figures[i].SetActive(shown);
            if (shown) _figure = figures[i].Transform;
        }
        Pose();
    }

    protected override void LateUpdate()
    {
        _time += Time.DeltaTime;
        Pose();
    }

    private void Pose()
    {
        if (_figure is null) return;
        float t = Mathf.Clamp01(_time / FLIGHT_TIME);
        float lift = 4f * FLIGHT_HEIGHT * t * (1f - t);
        _figure.LocalPosition = start + new Vector3(0.4f * t, lift, -FLIGHT_BACK * t);
        // Head over heels once and a quarter, ending flat on his back.
        _figure.LocalRotation = Mathf.Euler(-450f * EaseOut(t), 25f * t, 0f);
        if (stars is null) return;
        bool landed = t >= 1f;
        if (stars.GameObject.ActiveSelf != landed) stars.GameObject.SetActive(landed);
        if (!landed) return;
        stars.LocalPosition = _figure.LocalPosition + new Vector3(0f, 0.35f, -1.55f);
        stars.LocalRotation = Mathf.Euler(0f, (_time - FLIGHT_TIME) * STAR_TURNS_PER_SECOND * 360f, 0f);
    }

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
