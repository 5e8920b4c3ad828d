using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Runner;

/// <summary>
/// The player's timed states on the road: the stun (a slower run for a while, and until the cart is back on
/// the ground), the jump and the magnet (the wide collector). A new stun or magnet restarts its time; the
/// timers run as routines of the player, so they end with it.
/// </summary>
public sealed class PlayerEffects
{
    private readonly PlayerController _player;
    private readonly Action _onJumpStart;
    private readonly Action _onJumpStop;
    private readonly Action _clearJumping;
    private readonly Func<bool> _isOnGround;
    private readonly Action _stunTimeOver;
    private readonly Action _magnetTimeOver;
    private Routine? _coStun;
    private Routine? _coMagnetize;
    private bool _isStun;
    private bool _isJumping;
    private bool _isMagnetize;

    public PlayerEffects(PlayerController player)
    {
        _player = player ?? throw new ArgumentNullException(nameof(player));
        // Made once, so starting an effect allocates no closure.
        _onJumpStart = OnJumpStart;
        _onJumpStop = OnJumpStop;
        _clearJumping = () => _isJumping = false;
        _isOnGround = () => !_isJumping;
        _stunTimeOver = () =>
        {
            _coStun = null;
            StopStun();
        };
        _magnetTimeOver = () =>
        {
            _coMagnetize = null;
            StopMagnetize();
        };
    }

    public bool IsStun => _isStun;

    public bool IsJumping => _isJumping;

    public bool IsMagnetize => _isMagnetize;

    /// <summary>Ends the stun, the jump (the cart model lands at once) and the magnet.</summary>
    public void RemoveAllEffect()
    {
        if (_isStun)
        {
            if (_coStun is not null) _player.StopRoutine(_coStun);
            _coStun = null;
            _isStun = false;
            _player.playerCartEffect?.SetStunEffect(false);
        }
        if (_isJumping)
        {
            // Completing the jump puts the cart model back on its base height, on a ramp as on the flat.
            _player.playerTweenAnimation?.StopJump();
            _isJumping = false;
        }
        if (_isMagnetize)
        {
            if (_coMagnetize is not null) _player.StopRoutine(_coMagnetize);
            _coMagnetize = null;
            StopMagnetize();
        }
    }

    /// <summary>Slows the run for <paramref name="stunTime"/> seconds, and until the cart is back on the ground; a new stun restarts the time.</summary>
    public void StartStun(float stunTime)
    {
        if (_isStun && _coStun is not null) _player.StopRoutine(_coStun);
        _isStun = true;
        _player.playerCartEffect?.SetStunEffect(true);
        _player.playerCartEffect?.ActiveHitEffect();
        _player.playerCartFollowPath?.SetRunStun();
        _coStun = _player.CallWithDelayCondition(stunTime, _isOnGround, _stunTimeOver);
    }

    public void StopStun()
    {
        if (_coStun is not null && _isStun) _player.StopRoutine(_coStun);
        _coStun = null;
        _isStun = false;
        _player.playerCartEffect?.SetStunEffect(false);
        _player.playerCartFollowPath?.SetRunNormal();
    }

    /// <summary>Turns on the wide collector for <paramref name="magneticTime"/> seconds; a new magnet restarts the time.</summary>
    public void StartMagnetize(float magneticTime)
    {
        if (_isMagnetize && _coMagnetize is not null) _player.StopRoutine(_coMagnetize);
        _isMagnetize = true;
        _player.playerCartEffect?.ActiveCollectEffect();
        _player.playerCartEffect?.SetMagnetizeEffect(true);
        PlayerController.SetEnabled(_player.magneticCartCollider, true);
        _coMagnetize = _player.CallWithDelayTime(magneticTime, _magnetTimeOver);
    }

    public void StopMagnetize()
    {
        if (_coMagnetize is not null) _player.StopRoutine(_coMagnetize);
        _coMagnetize = null;
        _isMagnetize = false;
        _player.playerCartEffect?.SetMagnetizeEffect(false);
        PlayerController.SetEnabled(_player.magneticCartCollider, false);
    }

    /// <summary>Throws the cart model into a jump that spans <paramref name="moduleJumpCount"/> modules at the current speed.</summary>
    public void DoJump(float moduleJumpCount)
    {
        var tween = _player.playerTweenAnimation;
        if (tween is null) return;
        float speed = _player.playerCartFollowPath?.CurrentStep ?? 0f;
        tween.DoJump(speed, moduleJumpCount, _onJumpStart, _onJumpStop);
    }

    public void StopJump()
    {
        _player.playerTweenAnimation?.StopJump();
        _isJumping = false;
    }

    private void OnJumpStart()
    {
        _isJumping = true;
        _player.playerAnimation?.PlayFlyAnim();
        PostAudio(AudioMainEventType.StartFly, false);
        PostAudio(AudioMainEventType.Run, false);
    }

    private void OnJumpStop()
    {
        _player.playerAnimation?.PlayJogAnim();
        _player.CallAtEndOfFrame(_clearJumping);
        PostAudio(AudioMainEventType.GroundLand, false);
        PostAudio(AudioMainEventType.Run, true);
    }

    private static void PostAudio(AudioMainEventType type, bool isPlay) =>
        AdvancedObserver.TriggerEvent(new AudioMainEvent(type, isPlay));
}
