using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>The host's running battle: the driver and the canvas of the battle scene loaded now.</summary>
public sealed class FightInstances : EngineModule
{
    public ZorletGameplay? Gameplay { get; set; }

    public ZorletCanvas? Canvas { get; set; }

    /// <summary>The module of the current host, made on first use.</summary>
    public static FightInstances Current => Host.Current.GetModule<FightInstances>();
}
