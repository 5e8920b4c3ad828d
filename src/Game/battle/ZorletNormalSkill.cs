using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>A short-lived battle effect (hit sparks, a death puff) that goes back to its pool after its life time.</summary>
public class ZorletNormalSkill : Component
{
    public string uniqueID = "Normal_01";
    public float lifeTime = 2f;

    // Kept between showings: an effect shown at every hit makes no list or callback for it.
    private readonly List<ParticleSystem> _particles = new();
    private readonly Action _returnToPool;

    public ZorletNormalSkill()
    {
        _returnToPool = ReturnToPool;
    }

    protected override void OnEnable()
    {
        GetComponentsInChildren(_particles);
        foreach (var particles in _particles) particles.Restart();
        _particles.Clear();
        this.CallWithDelayTime(lifeTime, _returnToPool);
    }

    private void ReturnToPool()
    {
        var effects = ZorletGameplay.Instance?.zorletEffectPool;
        if (effects is not null) effects.SetNormalHit(this);
        else GameObject.SetActive(false);
    }
}
