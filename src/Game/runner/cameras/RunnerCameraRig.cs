using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// The road's virtual cameras, all following the player: a wide view before the start, the chase view of the
/// run (aimed a little ahead along the road), and close views of the character and of the riding pet. The
/// game flow switches them by activating their objects.
/// </summary>
public sealed class RunnerCameraRig : Component
{
    public VirtualCamera? cameraBegin;
    public VirtualCamera? cameraGameplay;
    public VirtualCamera? cameraCharacterInspect;
    public VirtualCamera? cameraPetFollowInspect;
    /// <summary>Turns the character close-up while the skin picker is open.</summary>
    public CameraRotateDrag? characterInspectDrag;
    /// <summary>Turns the riding pet's close-up while the pet picker is open.</summary>
    public CameraRotateDrag? petFollowInspectDrag;

    public static readonly Vector3 PET_INSPECT_OFFSET = new(2.4f, 2.2f, -3.9f);
    public static readonly Vector3 PET_INSPECT_AIM = new(0f, -0.1f, 0f);
    public const float INSPECT_MIN_PITCH = -12f;
    public const float INSPECT_MAX_PITCH = 25f;

    /// <summary>Makes the rig under a parent, following the player's root (the road's centre line under the cart).</summary>
    public static RunnerCameraRig Create(Transform? parent, Transform player, Transform? petMount)
    {
        var rig = new GameObject("Runner Cameras", parent).AddComponent<RunnerCameraRig>();
        var lookAhead = new GameObject("Camera Look Ahead", player).Transform;
        lookAhead.LocalPosition = new Vector3(0f, 1f, 7f);
        var lookAtCart = new GameObject("Camera Look At Cart", player).Transform;
        lookAtCart.LocalPosition = new Vector3(0f, 1.4f, 1f);

        rig.cameraBegin = Make(rig.Transform, "CM Begin", player, new Vector3(0f, 6.5f, -8.5f), lookAtCart, 50f, 0.15f);
        rig.cameraGameplay = Make(rig.Transform, "CM Gameplay", player, new Vector3(0f, 8.5f, -10f), lookAhead, 55f, 0.12f);
        // The close-ups orbit a holder at the cart that a drag turns; the holder starts square with the player.
        var lookAtCharacter = new GameObject("Camera Look At Character", player).Transform;
        lookAtCharacter.LocalPosition = new Vector3(0f, 1.2f, 0f);
        var characterHolder = new GameObject("Character Inspect Holder", player).Transform;
        characterHolder.LocalPosition = lookAtCharacter.LocalPosition;
        rig.cameraCharacterInspect = Make(rig.Transform, "CM Character Inspect", characterHolder, new Vector3(1.6f, 0.5f, -4.6f), lookAtCharacter, 40f, 0f);
        rig.cameraCharacterInspect.FollowOffsetSpace = FollowOffsetSpace.Target;
        rig.characterInspectDrag = MakeDrag(characterHolder);
        var petTarget = petMount ?? lookAtCart;
        var petHolder = new GameObject("Pet Inspect Holder", player).Transform;
        petHolder.LocalPosition = new Vector3(0f, 1.4f, 1f);
        // Far enough back for a fully grown pet with its wings, aimed under it so it stands above the picker's panel.
        rig.cameraPetFollowInspect = Make(rig.Transform, "CM Pet Inspect", petHolder, PET_INSPECT_OFFSET, petTarget, 38f, 0f);
        rig.cameraPetFollowInspect.LookAtOffset = PET_INSPECT_AIM;
        rig.cameraPetFollowInspect.FollowOffsetSpace = FollowOffsetSpace.Target;
        rig.petFollowInspectDrag = MakeDrag(petHolder);
        rig.cameraGameplay.GameObject.SetActive(false);
        rig.cameraCharacterInspect.GameObject.SetActive(false);
        rig.cameraPetFollowInspect.GameObject.SetActive(false);
        return rig;
    }

    private static CameraRotateDrag MakeDrag(Transform holder)
    {
        var drag = holder.GameObject.AddComponent<CameraRotateDrag>();
        drag.cameraHolder = holder;
        drag.minVerticalAngle = INSPECT_MIN_PITCH;
        drag.maxVerticalAngle = INSPECT_MAX_PITCH;
        drag.Enabled = false;
        return drag;
    }

    private static VirtualCamera Make(Transform parent, string name, Transform follow, Vector3 offset, Transform lookAt, float fieldOfView, float damping)
    {
        var camera = new GameObject(name, parent).AddComponent<VirtualCamera>();
        camera.Follow = follow;
        camera.FollowOffset = offset;
        camera.FollowOffsetSpace = FollowOffsetSpace.TargetYaw;
        camera.FollowDamping = damping;
        camera.LookAt = lookAt;
        camera.LookAtDamping = damping;
        camera.FieldOfView = fieldOfView;
        return camera;
    }
}
