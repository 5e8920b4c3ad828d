namespace PetCart.Engine;

/// <summary>
/// The parts of a primitive model that procedural poses move. A machine finds each part as a descendant named
/// after the role ("Body", "Head", "LeftArm"...) unless one is bound explicitly; missing parts are skipped.
/// </summary>
public enum PoseRole
{
    Body,
    Head,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}
