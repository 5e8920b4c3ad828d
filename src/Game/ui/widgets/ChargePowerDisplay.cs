using PetCart.Engine;
using Bar = PetCart.Engine.UI.ProgressBar;

namespace PetCart.Game.UI;

/// <summary>A charge bar: empty at start, then set to a fraction.</summary>
public sealed class ChargePowerDisplay : Component
{
    public Bar? playerPow;

    public void Init() => playerPow?.SetValue(0f);

    public void UpdatePlayerPow(float percentage) => playerPow?.SetValue(percentage);
}
