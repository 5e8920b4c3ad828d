using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace Zorlet.Fight;

/// <summary>A short-lived battle effect (hit sparks, a death puff) that goes back to its pool after its life time.</summary>
public class ZorletNormalSkill : Component
{
    public string uniqueID = "Normal_01";
    public float lifeTime = 2f;

    protected override void OnEnable()
    {
        foreach (var particles in GetComponentsInChildren<ParticleSystem>()) particles.Restart();
        this.CallWithDelayTime(lifeTime, ReturnToPool);
    }

    private void ReturnToPool()
    {
        var effects = ZorletGameplay.Instance?.zorletEffectPool;
        if (effects is not null) effects.SetNormalHit(this);
        else GameObject.SetActive(false);
    }
}
