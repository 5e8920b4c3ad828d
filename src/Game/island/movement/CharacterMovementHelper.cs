using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>Turns a stick direction into a facing on the ground, relative to the camera that shows the player.</summary>
public static class CharacterMovementHelper
{
    /// <summary>
    /// A turn about the vertical axis only: the stick's angle from straight up (clockwise positive) plus the
    /// camera's yaw, so pushing the stick up walks away from the camera; without a camera the yaw is 0.
    /// </summary>
    public static Quaternion ConvertDirToQuatByCam(Vector2 direction, Camera? characterCamera)
    {
        float yaw = MathF.Atan2(direction.X, direction.Y) * Mathf.RAD_TO_DEG;
        if (characterCamera is not null && !characterCamera.IsDestroyed) yaw += characterCamera.Transform.EulerAngles.Y;
        return Mathf.Euler(0f, yaw, 0f);
    }
}
