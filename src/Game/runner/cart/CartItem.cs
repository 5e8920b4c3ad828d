using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Runner;

/// <summary>
/// A food or stat piece: lies on the road, jumps into a cart layer when a collector touches it, and later
/// jumps out when knocked off, exchanged or fed to a pet.
/// </summary>
public class CartItem : PoolItem
{
    public const float JUMP_POWER = 3f;
    public const float JUMP_IN_TIME = 0.3f;
    public const float JUMP_OUT_TIME = 0.5f;
    public const float RETURN_DELAY = 0.6f;
    public const float KNOCK_OFF_DISTANCE = 10f;
    public const float FEED_TIME = 0.2f;

    public AudioMainEvent collideFood = new(AudioMainEventType.EatFruit, false);
    public Collider? fruitCollider;
    public GameObject? foodOnRoadModel;
    public GameObject? foodInCartModel;
    public bool isInCart;

    private CartItemType _currentItemType;
    // Two kept jumps (into the cart's local slots, and to world points), made with the copy and replayed at
    // each jump, so a pickup or a knock-off makes no garbage.
    private JumpTweener? _jumpLocal;
    private JumpTweener? _jumpWorld;

    public CartItemType CurrentItemType
    {
        get => _currentItemType;
        internal set => _currentItemType = value;
    }

    /// <summary>Road state: collectable, road model shown.</summary>
    public void InitOnRoad()
    {
        isInCart = false;
        SetCollider(true);
        ShowRoadModel(true);
    }

    public void AddToCart(Transform holder, Transform fruitPos)
    {
        Transform.SetParent(holder, true);
        SetCollider(false);
        var effectPoint = foodOnRoadModel is not null ? foodOnRoadModel.Transform.Position : Transform.Position;
        ShowRoadModel(false);
        RoadEffects.Spawn(EffectType.EatItem, effectPoint);
        isInCart = true;
        Transform.LocalRotation = Quaternion.Identity;
        // Items sit in the cart at the stack's size, whatever size they lay on the road at.
        Transform.LocalScale = Vector3.One;
        _jumpLocal = Jump(_jumpLocal, fruitPos.LocalPosition, local: true, JUMP_IN_TIME);
    }

    public void AddToCartInstant(Transform holder, Transform fruitPos)
    {
        StopJumps();
        Transform.SetParent(holder, true);
        SetCollider(false);
        ShowRoadModel(false);
        isInCart = true;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = fruitPos.LocalPosition;
    }

    /// <summary>Knocked off: jumps 10 units along world -Z and goes back to its pool 0.6 s later.</summary>
    public void RemoveFromCart() => JumpOut(Transform.Position - Vector3.UnitZ * KNOCK_OFF_DISTANCE);

    /// <summary>Jumps out to a world point and goes back to its pool 0.6 s later.</summary>
    public void RemoveFromCart(Vector3 removePos) => JumpOut(removePos);

    /// <summary>Jumps into a pet's mouth and goes back to its pool as it arrives.</summary>
    public void FeedToDragon(Transform? mouthTransform)
    {
        isInCart = false;
        var target = mouthTransform is not null && !mouthTransform.IsDestroyed ? mouthTransform.Position : Transform.Position;
        _jumpWorld = Jump(_jumpWorld, target, local: false, FEED_TIME);
        ReturnLater(FEED_TIME);
    }

    public void TakenFromCart()
    {
        Transform.SetParent(null, true);
        isInCart = false;
    }

    public void ResetFromCart()
    {
        isInCart = false;
        ReturnItemToPool();
    }

    protected override void OnDisable() => StopJumps();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isInCart || other is null) return;
        AdvancedObserver.TriggerEvent(collideFood);
        other.GameObject.GetComponentInParent<ICartItemInteracable>()?.OnCollideWithFruit(this);
    }

    private void JumpOut(Vector3 target)
    {
        Transform.SetParent(null, true);
        ShowRoadModel(true);
        isInCart = false;
        _jumpWorld = Jump(_jumpWorld, target, local: false, JUMP_OUT_TIME);
        ReturnLater(RETURN_DELAY);
    }

    private void ReturnLater(float delay)
    {
        // The copy may be cleaned up and handed out again before the delay ends; only this hand-out is returned.
        int handout = Handout;
        this.CallWithDelayTime(delay, () => ReturnItemToPool(handout));
    }

    protected override void Awake()
    {
        _jumpLocal = MakeJump(local: true);
        _jumpWorld = MakeJump(local: false);
    }

    // Stops any jump under way, then plays the kept jump towards the end (made again if something killed it).
    private JumpTweener Jump(JumpTweener? kept, Vector3 end, bool local, float duration)
    {
        StopJumps();
        if (kept is not { IsActive: true }) kept = MakeJump(local);
        kept.Replay(end, duration);
        return kept;
    }

    // A paused jump that has not started: nothing moves until it is replayed.
    private JumpTweener MakeJump(bool local)
    {
        var jump = local ? Transform.TweenLocalJump(Vector3.Zero, JUMP_POWER, 1, JUMP_IN_TIME) : Transform.TweenJump(Vector3.Zero, JUMP_POWER, 1, JUMP_OUT_TIME);
        jump.SetAutoKill(false).Pause();
        return jump;
    }

    private void StopJumps()
    {
        _jumpLocal?.Pause();
        _jumpWorld?.Pause();
    }

    protected override void OnDestroy()
    {
        _jumpLocal?.Kill();
        _jumpWorld?.Kill();
    }

    private void SetCollider(bool enabled)
    {
        if (fruitCollider is not null) fruitCollider.Enabled = enabled;
    }

    private void ShowRoadModel(bool onRoad)
    {
        foodOnRoadModel?.SetActive(onRoad);
        foodInCartModel?.SetActive(!onRoad);
    }
}
