namespace PetCart.Game.Island;

/// <summary>
/// One multiplier sector under the complete panel's pointer. The pointer leaves the sector toward the next
/// one when its angle falls to <see cref="upperAngle"/>, and toward the previous one when it rises to
/// <see cref="lowerAngle"/> (degrees, from atan2 of the pointer's up direction).
/// </summary>
[Serializable]
public struct WheelInfo
{
    public int wheelValue;
    public float lowerAngle;
    public float upperAngle;

    public WheelInfo(int wheelValue, float lowerAngle, float upperAngle)
    {
        this.wheelValue = wheelValue;
        this.lowerAngle = lowerAngle;
        this.upperAngle = upperAngle;
    }
}
