using PetCart.Engine;
using PetCart.Game.Framework;

namespace PetCart.Game.Arena;

/// <summary>
/// An arena monster's looks in motion: the idle, move and attack triggers of its animator, the attack clip's
/// hit frame passed on through <see cref="onAttackEvent"/>, and a short white flash when it is hit. The flash
/// works on the model's own copies of its materials, made once, so other figures sharing a material stay as
/// they are.
/// </summary>
public sealed class AutoMonsterAnimationController : Component
{
    public const float FLASH_TIME = 0.12f;

    public AnimationStateMachine? animator;
    public string idleParam = "Idle";
    public string attackParam = "Attack";
    public string moveParam = "Move";
    public SceneEvent onAttackEvent = new();
    /// <summary>The renderers that flash; all of the model's when left empty.</summary>
    public List<MeshRenderer> flashRenderers = new();

    private float _flashLeft;

    public bool IsFlashing => _flashLeft > 0f;

    protected override void Awake()
    {
        if (flashRenderers.Count == 0) flashRenderers.AddRange(GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        foreach (var renderer in flashRenderers) renderer.Material = renderer.Material.Clone();
    }

    public void PlayIdleAnim()
    {
        if (animator is null) return;
        animator.ResetTrigger(moveParam);
        animator.SetTrigger(idleParam);
    }

    /// <summary>Starts the attack clip; false when there is no animator to reach the hit frame.</summary>
    public bool PlayAttackAnim()
    {
        if (animator is null || !animator.IsActiveAndEnabled) return false;
        animator.ResetTrigger(moveParam);
        animator.SetTrigger(attackParam);
        return true;
    }

    public void PlayMoveAnim() => animator?.SetTrigger(moveParam);

    /// <summary>Called at the attack clip's hit frame.</summary>
    public void OnAttackAnim() => onAttackEvent.Invoke();

    public void PlayHitFlash()
    {
        if (_flashLeft <= 0f) SetFlash(true);
        _flashLeft = FLASH_TIME;
    }

    protected override void Update()
    {
        if (_flashLeft <= 0f) return;
        _flashLeft -= Time.DeltaTime;
        if (_flashLeft <= 0f) SetFlash(false);
    }

    protected override void OnDisable()
    {
        if (_flashLeft > 0f) SetFlash(false);
        _flashLeft = 0f;
    }

    private void SetFlash(bool on)
    {
        for (int i = 0; i < flashRenderers.Count; i++)
        {
            var material = flashRenderers[i].Material;
            material.EmissionEnabled = on;
            material.EmissionColor = on ? new Color(0.85f, 0.85f, 0.85f) : Color.Black;
        }
    }
}
