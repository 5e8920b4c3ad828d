using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// Lets the player tap a nest's pet: a tap on the object's collider (a press and release close together,
/// also where the island's stick covers the screen) pulses the object to 1.1 times its size and back over
/// 0.25 s, and tells listeners which pet was tapped. Eggs do not react; a follow pet, which never is one,
/// always does while it is home.
/// </summary>
public class Clickable : Component
{
    public const float PULSE_SCALE = 1.1f;
    public const float PULSE_TIME = 0.25f;
    /// <summary>How far (screen pixels) a press may move and still count as a tap.</summary>
    public const float TAP_SLOP = 30f;

    public PetNestController? dragonPetNest;
    public float originScale = 1f;
    public Collider? tapCollider;

    private Vector2 _pressPosition;
    private bool _pressed;

    /// <summary>Taps that pulsed the pet so far.</summary>
    public int Pulses { get; private set; }

    protected override void Awake()
    {
        dragonPetNest = GetComponentInParent<PetNestController>();
        originScale = Transform.LocalScale.X;
        tapCollider ??= GetComponent<Collider>();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            _pressed = true;
            _pressPosition = Input.MousePosition;
        }
        if (!_pressed) return;
        var at = Input.MousePosition;
        // A press that wandered off is a walk with the stick, not a tap.
        if (Vector2.Distance(at, _pressPosition) > TAP_SLOP) _pressed = false;
        if (!_pressed || !Input.GetMouseButtonUp(0)) return;
        _pressed = false;
        if (tapCollider is null) return;
        var camera = Camera.Main;
        if (camera is null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(at), out var hit, camera.FarClip, Physics.DEFAULT_RAYCAST_LAYERS, QueryTriggerInteraction.Collide)) return;
        if (ReferenceEquals(hit.Collider, tapCollider)) OnTap();
    }

    /// <summary>The pet was tapped: it pulses and the tap is reported, unless it is still an egg or away on the cart.</summary>
    public void OnTap()
    {
        // Found late when the object was made before it was placed under its nest.
        dragonPetNest ??= GetComponentInParent<PetNestController>();
        var pet = dragonPetNest?.dragonSO;
        if (pet is null || !(pet.isPetFollow || pet.CurrentLevelPet > 0)) return;
        if (dragonPetNest!.CurrentPetModel is { } model && !IsUnderThis(model.Transform)) return;
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(originScale * PULSE_SCALE);
        Transform.TweenScale(new Vector3(originScale), PULSE_TIME);
        Pulses++;
        GameplayController.RaiseDragonClick(pet);
        Log.Info("CLICK TO DRAGON: " + pet.petID.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private bool IsUnderThis(Transform t)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, Transform)) return true;
        }
        return false;
    }
}
